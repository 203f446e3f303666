/*
 * Checks small world helpers, each in a bare TestRun with only the components that it needs, built
 * by hand. Time passes only as the test advances the run, so arrivals, reuse of pooled effects and
 * pauses in talk can be compared with exact expectations.
 */
namespace Knockabout.Game.Tests;

public sealed class WorldHelperTests
{
    [Theory]
    [InlineData(3, false, "0 1 2 0 1 2")]
    [InlineData(3, true, "0 1 2 1 0 1")]
    [InlineData(1, true, "0 0 0 0 0 0")]
    [InlineData(1, false, "0 0 0 0 0 0")]
    public void A_path_follower_visits_its_points_in_order(int points, bool backAndForth, string expected)
    {
        using var run = new TestRun();
        var path = SceneObject
            .Create("Path")
            .Add(
                new PathCreator { List_Points = [.. Enumerable.Range(0, points).Select(i => new Vector3(2 * i, 0, 0))] }
            );
        var reached = new List<int>();
        path.Obj.Child("Follower")
            .Add(new MovingFollowPath { _autoGetPathInParent = true, _isMoveBackWard = backAndForth })
            .Init(reached.Add)
            .setSpeed(20);
        run.Until(() => reached.Count == 6);
        Assert.Equal(expected, string.Join(' ', reached));
    }

    [Fact]
    public void The_effect_pool_reuses_its_oldest_copy()
    {
        using var run = new TestRun();
        // With no manager in the scene yet, spawning gives null and does not throw.
        Assert.Null(VFXManager.SpawnVFX(VFXType.Grenade, default));
        var obj = SceneObject.Create("Effects");
        obj.Add(
            new VFXManager
            {
                vfxPooler = obj.Add(new VFXPooler { pools = [new(VFXType.Grenade, new("Bang", _ => { }), 2)] }),
            }
        );
        run.Frames(2);

        // The pool holds two copies, so the third call takes the first one again and moves it to
        // its own place, x = 2.
        var spawned = Enumerable.Range(0, 3).Select(i => VFXManager.SpawnVFX(VFXType.Grenade, new(i, 0, 0))!).ToList();
        Assert.NotSame(spawned[0], spawned[1]);
        Assert.Equal((spawned[0], 2f), (spawned[2], spawned[0].Position.X));
    }

    [Fact]
    public void The_townsfolk_keep_a_silence_between_two_lines()
    {
        using var run = new TestRun();
        var chat = SceneObject
            .Create("Chat")
            .Add(
                new ConversationManager
                {
                    itemDestroyConversationData = new()
                    {
                        itemDestroyConversation = ["Hey!"],
                        talkCampingTime = 1,
                        chanceTalk = 100,
                    },
                }
            );
        for (int round = 0; round < 2; round++)
        {
            // The silence is 1 s: a try at .9 s is refused and one at 1.1 s succeeds. The refusal
            // must not restart the wait, and the second round shows that the successful line does.
            run.Seconds(.9f);
            Assert.False(chat.TryTalk(out _));
            run.Seconds(.2f);
            Assert.True(chat.TryTalk(out _));
        }
    }
}
