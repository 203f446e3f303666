/*
 * Rehearses the figures and meshes of the game without loading a level. Rehearse checks that a
 * figure has the states asked of it and then plays each state it knows; other tests build the
 * meshes and check gun aim and a walker's death and revival. A test run advances time, and the
 * figures stand on one stage object made afresh for each test.
 */
using Knockabout.Content;

namespace Knockabout.Game.Tests.Cast;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// Except compares these names exactly, case included, so a renamed state shows up as missing.
    /// </summary>
    static readonly string[] CatTriggers =
    [
        "idle",
        "run",
        "idleGun",
        "runGun",
        "jump",
        "falling",
        "attack",
        "skill",
        "die",
        "levelUp",
    ];
    /// <summary>
    /// Spellings that differ only in case, such as attack and Attack, are separate states, and a
    /// figure needs both.
    /// </summary>
    static readonly string[] BotStates =
    [
        "idle",
        "walk",
        "run",
        "sit",
        "attack",
        "blackhole",
        "tornado",
        "fire",
        "laze",
        "ReactionHit",
        "Attack",
        "Hited",
        "Look",
        "Panic",
        "Die",
        "BlackHole",
        "Tornado",
        "Grenade",
        "Flame",
    ];

    readonly Engine.Testing.TestRun run = new();
    readonly SceneObject stage = SceneObject.Create("Stage");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Everyone_knows_what_the_game_asks_for_and_can_play_all_they_know()
    {
        Rehearse(CatModel.OnFourFeet(stage), CatTriggers);
        Rehearse(CatModel.OnTwoFeet(stage), CatTriggers);
        // Nothing in particular is asked of the drone, but the states it has are still played.
        foreach (var kind in Enum.GetValues<CharacterKind>())
            Rehearse(Characters.Build(stage, kind), kind == CharacterKind.Drone ? [] : BotStates);
    }

    // A decal that misses its piece throws, and would do so only when that face is first drawn at that distance.
    [Fact]
    public void Every_mesh_builds_near_and_far()
    {
        var meshes = Enum.GetValues<HatType>()
            .Except([HatType.HAT_None])
            .Select(Hats.MeshOf)
            .Concat(Enum.GetValues<CatSkinType>().Select(CatPictures.Portrait))
            .Concat(Enum.GetValues<CharacterKind>().Select(Characters.Portrait))
            .Concat([Guns.Rifle, CatPictures.Sheriff(), CatPictures.Crying()])
            .Concat(
                Enumerable
                    .Range(0, Characters.WalkerLooks)
                    .SelectMany(look => Characters.Walker(stage, look).Obj.GetAllInChildren<MeshRenderer>())
                    .Select(r => r.Mesh!)
            );
        // The sequence is lazy, so portraits and walkers are made only as the loop reaches them.
        // The two levels are the first and the last: with four levels, 0 and 3.
        foreach (var mesh in meshes)
        foreach (int level in (int[])[0, Mesh.LevelCount - 1])
            Assert.NotEqual(0, mesh.Build(level).TriangleCount);
    }

    [Fact]
    public void A_gun_points_where_the_cat_faces()
    {
        var cat = CatModel.OnTwoFeet(stage);
        cat.Animator.SetFloat("jump_Index", 1);
        foreach (string trigger in (string[])["idleGun", "runGun", "jump"])
        {
            cat.Animator.SetTrigger(trigger);
            // Gives the pose time to settle before the angle is measured, with 3 degrees allowed.
            run.Seconds(.7f);
            Assert.InRange(Vec.Angle(cat.GunSocket.Forward, stage.Forward), 0, 3);
        }
    }

    [Fact]
    public void A_walker_stays_down_until_revived_and_then_runs_with_its_speed()
    {
        var animator = Characters.Walker(stage).Animator;
        // IsDead has to stay set while Die plays on for 4 seconds. Once it is cleared, the speed
        // decides, and 3 must lead to Run within five frames.
        animator.SetBool("IsDead", true);
        animator.CrossFade("Die");
        run.Seconds(4);
        Assert.Equal("Die", animator.StateName);
        animator.SetBool("IsDead", false);
        animator.SetFloat("Speed", 3);
        run.Frames(5);
        Assert.Equal("Run", animator.StateName);
    }

    void Rehearse(Figure figure, string[] required)
    {
        Assert.Empty(required.Except(figure.Animator.StateNames));
        foreach (string state in figure.Animator.StateNames)
        {
            figure.Animator.SetTrigger(state);
            // Plays a little past the end of the clip, but cuts long ones short: a clip of 1.2
            // seconds runs for 1.3, one of 8 for 3.1.
            run.Seconds(Math.Min(figure.Animator.Clip(state).Length, 3) + .1f);
            // A broken pose can fling the head away, so its distance from the world's origin must
            // stay within twice the figure's height.
            Assert.InRange(figure.Head.Position.Length(), 0, figure.Height * 2);
        }
        Assert.False(run.Logged("has no state"));
        // Cleared away so that the figures do not pile up on the shared stage.
        figure.Obj.Destroy();
    }
}
