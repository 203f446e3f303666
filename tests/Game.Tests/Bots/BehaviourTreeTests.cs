/*
 * Pins how a behaviour tree chooses, refuses and ends its nodes, and how hit points run out. Grow
 * builds a tree whose nodes write their names into entries when they are entered, so a test raises
 * or drops bCondition and then compares that log. The order of the priorities passed to Grow
 * matters: the last one is the default that runs when nothing else is wanted.
 */
namespace Knockabout.Game.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly TestRun run = new();
    readonly List<string> entries = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_wanted_node_runs_and_the_default_comes_back()
    {
        BehaviorBase chase = new(),
            alert = new(),
            patrol = new();
        var root = Grow([("chase", chase), ("alert", alert), ("patrol", patrol)]);

        // Patrol was entered on growth. Chase takes over, alert must wait although it is wanted,
        // and each drop hands control to the next wanted node: alert, then patrol. Patrol stays
        // marked as running while chase is current.
        chase.bCondition = true;
        alert.bCondition = true;
        Assert.Same(chase, root.currentBehavior);
        Assert.True(patrol.bRunning);
        chase.bCondition = false;
        alert.bCondition = false;

        Assert.Equal(["patrol", "chase", "alert", "patrol"], entries);
    }

    [Fact]
    public void A_raise_is_refused_in_the_cool_down_and_while_another_node_forbids_it()
    {
        var bark = new BehaviorBase { _fCdChangeConditionValue = 2 };
        var sleep = new BehaviorBase { listBehaviorResetOnRun = [bark], listBehaviorNotAvailableOnRun = [bark] };
        Grow([("sleep", sleep), ("bark", bark), ("idle", new())]);
        // Reads the condition back, because a refused raise throws nothing and simply leaves it
        // false.
        bool TryBark()
        {
            bark.bCondition = true;
            return bark.bCondition;
        }

        Assert.True(TryBark());
        sleep.bCondition = true;
        Assert.False(bark.bRunning);
        // Three seconds outlast the cool-down of 2, so the refusal that follows can only come from
        // sleep.
        run.Seconds(3);
        Assert.False(TryBark());
        sleep.bCondition = false;
        Assert.True(TryBark());

        bark.bCondition = false;
        run.Seconds(1);
        Assert.False(TryBark());
        // 1 + 1.1 seconds exceed the cool-down of 2. The refused try in between must not restart
        // it, or this one would fail too.
        run.Seconds(1.1f);
        Assert.True(TryBark());
    }

    [Fact]
    public void A_group_runs_all_its_wanted_children_and_ends_with_any_of_them()
    {
        BehaviorBase first = new(),
            second = new(),
            group = new() { listBehaviorChild = [first, second] };
        Grow([("group", group), ("idle", new())], ("first", first), ("second", second));

        // The children are wanted before the group is. The log names them but never the group
        // itself, and dropping first alone ends the group although second is still wanted.
        second.bCondition = first.bCondition = true;
        group.bCondition = true;
        first.bCondition = false;

        Assert.Equal(["idle", "first", "second", "idle"], entries);
        Assert.False(group.bCondition);
    }

    [Fact]
    public void The_running_event_carries_whether_the_node_is_wanted()
    {
        var skill = new BehaviorBase();
        Grow([("idle", new())], ("skill", skill));
        List<bool> told = [];
        skill.ON_RUNNING_VALUE_CHANGE.Add((_, isWanted) => told.Add(isWanted));

        // Starts the node without raising its condition, so the event must carry false although
        // the node is running: it tells the wish, not the running state.
        skill.BrowBehavior();

        Assert.True(skill.bRunning);
        Assert.Equal([false], told);
    }

    [Fact]
    public void Hit_points_stop_at_zero_and_death_is_raised_once()
    {
        var health = SceneObject.Create("Dummy").Add(new Component_KillableObj());
        List<(float, float)> changes = [];
        var deaths = 0;
        health.OnCurrentHealthChange.Add((current, _, lost) => changes.Add((current, lost)));
        health.OnDeath.Add(() => deaths++);

        // From 100 points, 30 leaves 70. Then 120 is cut to the 70 that remain, and 5 removes
        // nothing but still reports a change of (0, 0), without a second death.
        foreach (var damage in new[] { 30, 120, 5 })
            health._iHPCurrent -= damage;

        Assert.Equal([(70, 30), (0, 70), (0, 0)], changes);
        Assert.Equal(1, deaths);
    }

    BehaviorRoot Grow((string Name, BehaviorBase Node)[] priorities, params (string Name, BehaviorBase Node)[] others)
    {
        var tree = new Template<BehaviorRoot>(
            "Tree",
            obj =>
            {
                // The listeners are attached before Setup, so that the entry into the default node
                // is logged as well.
                foreach (var (name, node) in priorities.Concat(others))
                    obj.Child(name).Add(node).ON_BEHAVIOR_ENTER.Add(_ => entries.Add(name));
                var root = obj.Add(
                    new BehaviorRoot { _objParent = obj, _listBehavior = [.. priorities.Select(entry => entry.Node)] }
                );
                root.Setup();
                return root;
            }
        ).Instantiate();
        // Waits for the first reset to finish, since conditions raised before it could be lost.
        run.Until(() => tree.bCcheFirstResetCompleted);
        return tree;
    }
}
