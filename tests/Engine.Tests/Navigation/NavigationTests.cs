/*
 * Exercises walking agents and walkability queries on a small flat world. The constructor lays a
 * 20 by 20 floor with its top at y = 0 and a navigation surface over it, and each test then adds
 * blocks and agents, lets simulated time pass and checks positions or reachability. Changes to the
 * world are always followed by some running time before a query, because the surface takes in new,
 * moved or removed obstacles over later frames. The run is shared by the whole test instance and
 * ends in Dispose.
 */
namespace Knockabout.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    readonly TestRun run = new();

    /// <summary>
    /// The field initializer has already made the run by the time this body executes, so the floor
    /// is created inside it.
    /// </summary>
    public NavigationTests() => Ground(Vector3.Zero);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void An_agent_walks_by_itself_through_the_door_and_never_through_the_wall(int framesPerSecond)
    {
        // The first wall spans x from -10 to 4 and the second from 5.2 to 10. Together they cut
        // the floor in two but for a door 1.2 wide, so an agent that starts and ends at x = -5
        // must make a long detour through it.
        var walls = new[] { Block(new(-3, 1, 0), new(14, 2, .1f)), Block(new(7.6f, 1, 0), new(4.8f, 2, .1f)) };
        var agent = Agent(new(-5, 0, -3));
        var goal = new Vector3(-5, 0, 3);
        agent.SetDestination(goal);

        // Seven simulated seconds at either rate: 210 frames at 30 per second, 1008 at 144.
        for (var frame = 0; frame < 7 * framesPerSecond; frame++)
        {
            Run.Current.Step(1f / framesPerSecond);
            var at = agent.Obj.Position;
            // Checked on every frame, since a short cut through a wall would not show in the final
            // position.
            Assert.All(walls, wall => Assert.True(Vector3.Distance(wall.ClosestPoint(at), at) > .1f));
        }

        Assert.True(Vector3.Distance(goal, agent.Obj.Position) < .05f);
        Assert.False(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Stopping_keeps_the_path_disabling_drops_it_and_enabling_snaps()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new(8, 0, 0));
        agent.IsStopped = true;
        run.Seconds(1);
        Assert.Equal(0, agent.Obj.Position.X);
        // No new destination is given here, so the movement that follows can only come from the
        // path kept while stopped.
        agent.IsStopped = false;
        run.Seconds(1);
        Assert.InRange(agent.Obj.Position.X, 2, 3.5f);

        agent.Enabled = false;
        Assert.False(agent.SetDestination(Vector3.One));
        // Puts the agent two units above the floor while disabled. Enabling must bring it down to
        // y = 0 at the same x and z.
        agent.Obj.Position = new(1, 2, 1);
        agent.Enabled = true;
        Assert.True(Vector3.Distance(new(1, 0, 1), agent.Obj.Position) < .01f);
        run.Seconds(1);
        // The destination at x = 8 was dropped on disabling, so the agent must not move at all.
        Assert.Equal(1, agent.Obj.Position.X);
    }

    [Fact]
    public void Sampling_finds_the_nearest_point_of_the_nearest_surface()
    {
        Ground(new(0, -1000, 0));
        // A table top over x from -1 to 1 and z from -3 to 3, with its underside at 0.75. The
        // first query lies beneath it, and the nearest way out is past the edge at x = 1, not
        // along z.
        Block(new(0, .8f, 0), new(2, .1f, 6));

        Assert.True(Walkable.Sample(new(.8f, 0, 0), out var besideTheTable));
        Assert.InRange(besideTheTable.X, 1.2f, 1.6f);
        // At y = -700 the lower floor is 300 away and the upper one 700, so the lower one wins.
        Assert.True(Walkable.Sample(new(3, -700, 3), out var below));
        Assert.Equal(-1000, below.Y, .01f);
        Assert.True(Walkable.Sample(new(500, 0, 0), out var edge));
        Assert.InRange(edge.X, 9.5f, 10);
        // The floor ends at x = 10, at least 5 away from x = 15, which is beyond the limit of 4.
        Assert.False(Walkable.Sample(new(15, 0, 0), out _, 4));
    }

    [Fact]
    public void An_agent_gets_as_near_as_it_can_and_the_way_opens_when_the_obstacle_goes()
    {
        // Spans x from -15 to 15, wider than the floor, so there is no way round its ends.
        var fence = Block(new(0, .5f, 0), new(30, 1, .2f));
        var agent = Agent(new(0, 0, -5));
        var goal = new Vector3(4, 0, 5);
        agent.SetDestination(goal);
        run.Seconds(3);
        Assert.False(Walkable.CanReach(agent.Obj.Position, goal));
        // The agent should stop on its own side, straight across the fence from the goal at x = 4.
        Assert.True(Vector3.Distance(new(4, 0, -.5f), agent.Obj.Position) < .4f);

        fence.Obj.Destroy();
        run.Seconds(1);
        Assert.True(Walkable.CanReach(agent.Obj.Position, goal));
    }

    [Fact]
    public void An_agent_goes_round_an_obstacle_that_appears_on_its_way()
    {
        var agent = Agent(new(0, 0, -8));
        agent.SetDestination(new(0, 0, 8));
        run.Seconds(.5f);
        // Appears once the agent is already under way. Turned by 20 degrees, its corners reach 3
        // cos 20 + 0.5 sin 20, about 3 units, to each side, hence the detour of over 2.5 checked
        // below.
        Block(new(0, 1, 0), new(6, 2, 1)).Obj.Rotation = Rot.Yaw(20);

        run.Until(() => agent.Obj.Position.Z > 0);
        Assert.True(MathF.Abs(agent.Obj.Position.X) > 2.5f);
        run.Until(() => agent.Obj.Position.Z > 7.9f);
    }

    [Fact]
    public void An_obstacle_that_comes_loose_stops_blocking_the_way_and_blocks_it_again_once_held_where_it_lies()
    {
        var fence = Block(new(0, .5f, 0), new(30, 1, .2f));
        // Only IsKinematic changes from here on. The collider stays in place and enabled, so the
        // body's state alone decides whether the fence blocks.
        var body = fence.Obj.Add(new RigidBody { IsKinematic = true });
        var (here, there) = (new Vector3(4, 0, -5), new Vector3(4, 0, 5));
        run.Seconds(1);
        Assert.False(Walkable.CanReach(here, there));

        body.IsKinematic = false;
        run.Seconds(1);
        Assert.True(Walkable.CanReach(here, there));

        body.IsKinematic = true;
        run.Seconds(1);
        Assert.False(Walkable.CanReach(here, there));
    }

    [Fact]
    public void A_change_over_the_whole_surface_is_taken_in_a_few_tiles_a_frame_but_soon_in_full()
    {
        var (here, there) = (new Vector3(-8, 0, -8), new Vector3(8, 0, 8));
        run.Seconds(.5f);
        // Larger than the 24 by 24 surface, so it affects all of it at once. The update, and the
        // one after its removal, must each be complete within half a second.
        var cover = Block(new(0, 1, 0), new(30, 2, 30));
        run.Seconds(.5f);
        Assert.False(Walkable.CanReach(here, there));

        cover.Obj.Destroy();
        run.Seconds(.5f);
        Assert.True(Walkable.CanReach(here, there));
    }

    /// <summary>
    /// The block's centre is half its height below the given point, which puts its top face exactly
    /// at that point. The surface area reaches 2 units past the floor on each side.
    /// </summary>
    static void Ground(Vector3 at)
    {
        Block(at - new Vector3(0, .5f, 0), new(20, 1, 20));
        var area = SceneObject.Create("Surface");
        area.Position = at;
        area.Add(new NavSurface { Size = new(24, 1, 24) });
    }

    static BoxCollider Block(Vector3 centre, Vector3 size)
    {
        var block = SceneObject.Create("Block");
        block.Position = centre;
        return block.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// The position is set before the agent is added, because a component wakes inside Add and
    /// should do so where it is meant to stand.
    /// </summary>
    static NavAgent Agent(Vector3 at)
    {
        var walker = SceneObject.Create("Walker");
        walker.Position = at;
        return walker.Add(new NavAgent());
    }
}
