/*
 * Covers how dynamic bodies fall, rest, sleep and wake, and how they respond to forces, layers,
 * joints and being moved from outside. Each test builds its scene with Yard, sets velocities or
 * forces, lets simulated time pass and compares the outcome with a value worked out from simple
 * mechanics. Crates are cubes of 0.4, so one at rest has its centre 0.2 above whatever carries it.
 */
using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void A_body_lands_reports_it_sleeps_and_falls_again_when_its_support_goes()
    {
        using var run = new TestRun();
        Ground();
        // The top is at y = 1, so the crate comes to rest at 1.2 and its first contact lies at
        // height 1 with the normal pointing up.
        var table = Box(new(0, 0.5f, 0), Vector3.One);
        var crate = Crate(new(0, 2, 0));
        var witness = crate.Obj.Add<Witness>();
        run.Seconds(3);
        AssertNear(new(0, 1.2f, 0), crate.Position, 0.05f);
        Assert.True(crate.IsSleeping);
        Assert.Same(table, witness.Bumps[0].Collider);
        AssertNear(Vector3.UnitY, witness.Bumps[0].Normal);
        Assert.Equal(1, witness.Bumps[0].Point.Y, 0.1f);

        // Nothing touches the crate here, which is asleep. Losing its support must be enough to
        // wake it.
        table.Obj.SetActive(false);
        run.Seconds(2);
        Assert.Equal(0.2f, crate.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void A_body_tossed_up_sleeps_only_once_it_is_down_again(float speed)
    {
        using var run = new TestRun();
        Ground();
        var crate = Crate(new(0, 0.2f, 0));
        run.Seconds(1);
        float resting = crate.Position.Y;
        crate.Velocity = Vector3.UnitY * speed;
        float highest = resting;
        for (int step = 0; step < 100; step++)
        {
            run.Seconds(0.02f);
            highest = MathF.Max(highest, crate.Position.Y);
            // At the top of its flight the crate is almost still for a moment. It must not fall
            // asleep there, so whenever it sleeps it has to be at resting height.
            if (crate.IsSleeping)
                Assert.Equal(resting, crate.Position.Y, 0.01f);
        }
        // A toss rises v² / 2g. With g taken as 10 that is v² / 20, or 0.3125 for 2.5, and 70
        // percent of it is enough.
        Assert.True(highest - resting > speed * speed / 20 * 0.7f, $"It rose only {highest - resting}");
        Assert.True(crate.IsSleeping);
    }

    /// <summary>Only the plank where it is now, slid along, turned across or both, reaches under the crate.</summary>
    [Theory]
    [InlineData(1.5f, false, 1.5f)]
    [InlineData(0f, true, 1.5f)]
    [InlineData(1.5f, true, 3f)]
    public void A_body_meets_an_obstacle_where_it_has_slid_or_turned_to(float slide, bool turns, float crateAt)
    {
        using var run = new TestRun();
        Ground();
        var plank = Box(new(0, 1, 0), new(4, 0.2f, 1));
        // Lets physics take in the plank where it first stands, before it is moved.
        run.Seconds(0.1f);
        plank.Obj.Position = new(0, 1, slide);
        if (turns)
            plank.Obj.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The plank first covers z within 0.5 of 0. Slid, it covers 1 to 2; turned, -2 to 2; both,
        // -0.5 to 3.5. A crate at 3 is therefore caught only if both changes count. With the
        // plank's top at 1.1 the crate rests at 1.3.
        var crate = Crate(new(0, 2, crateAt));
        run.Seconds(2);
        AssertNear(new(0, 1.3f, crateAt), crate.Position, 0.05f);
    }

    [Fact]
    public void A_body_that_changes_layer_meets_only_what_its_new_layer_meets()
    {
        using var run = RunWithGhosts();
        Ground();
        var crate = Crate(new(0, 0.3f, 0));
        crate.Obj.Layer = Layers.Named("Ghost");
        // Short enough that the crate, whose underside starts 0.1 above the ground, is still over
        // it when it returns to the default layer.
        run.Seconds(0.1f);
        crate.Obj.Layer = Layers.Default;
        run.Seconds(1);
        AssertNear(new(0, 0.2f, 0), crate.Position);

        crate.Obj.Layer = Layers.Named("Ghost");
        run.Seconds(1);
        Assert.True(crate.Position.Y < -1);
    }

    [Fact]
    public void Forces_add_up_until_the_next_step_and_a_kinematic_body_ignores_them()
    {
        using var run = new TestRun();
        var crate = Crate(Vector3.Zero);
        (crate.UseGravity, crate.Mass, crate.IsKinematic) = (false, 2, true);
        // Given while the body is kinematic, so it must be lost and not saved up; otherwise the
        // final velocity would have a y part.
        crate.AddForce(Vector3.UnitY, ForceMode.Impulse);
        crate.IsKinematic = false;
        crate.AddForce(Vector3.UnitX * 100);
        crate.AddForce(Vector3.UnitX * 100);
        crate.AddForce(Vector3.UnitZ * 6, ForceMode.Impulse);
        // Setting the velocity does not cancel forces already waiting for the next step.
        crate.Velocity = Vector3.Zero;
        run.Seconds(0.2f);
        // The two forces make 200 on a mass of 2, acting for a single step of 0.02 s: 100 * 0.02 =
        // 2. The impulse gives 6 / 2 = 3 at once. Several steps pass in 0.2 s, so forces that were
        // kept would give far more.
        AssertNear(new(2, 0, 3), crate.Velocity);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_and_goes_where_its_object_is_put()
    {
        using var run = new TestRun();
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.Velocity = Vector3.UnitX * 6;
        run.Frames(5);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = crate.Position.X;
            run.Frames(1);
            // At 6 units per second a frame of 1/60 s covers 0.1. Frames and physics steps differ
            // in length, so this holds only if the position is smoothed between steps.
            Assert.Equal(0.1f, crate.Position.X - before, 0.005f);
        }
        // Moving the object keeps the body's velocity, so half a second later it is 3 further
        // along x.
        crate.Obj.Position = new(0, 50, 0);
        run.Seconds(0.5f);
        AssertNear(new(3, 50, 0), crate.Position, 0.2f);
    }

    [Fact]
    public void An_explosion_weakens_with_distance_and_ends_at_its_radius()
    {
        using var run = new TestRun();
        // Distance counts from the crate's nearest face, 0.2 before its centre. The push is 8 * (1
        // - 1/4) = 6 for the first and 8 * (1 - 3/4) = 2 for the second, while the third, at 4.8,
        // is out of reach.
        RigidBody[] crates = [Crate(new(1.2f, 0, 0)), Crate(new(-3.2f, 0, 0)), Crate(new(0, 0, 5))];
        foreach (var crate in crates)
        {
            crate.UseGravity = false;
            crate.AddExplosionForce(8, Vector3.Zero, radius: 4, mode: ForceMode.Impulse);
        }
        run.Seconds(0.1f);
        AssertNear(new(6, 0, 0), crates[0].Velocity);
        AssertNear(new(-2, 0, 0), crates[1].Velocity);
        AssertNear(Vector3.Zero, crates[2].Velocity);
    }

    [Fact]
    public void A_joint_keeps_a_body_at_its_pivot()
    {
        using var run = new TestRun();
        var bob = Crate(Vector3.UnitX);
        // The anchor is relative to the crate at x = 1, which puts the pivot at the world origin.
        // The crate must swing down while staying 1 away from it.
        bob.Obj.Add(new CharacterJoint { Anchor = -Vector3.UnitX });
        run.Seconds(0.6f);
        Assert.True(bob.Position.Y < -0.5f);
        Assert.Equal(1, bob.Position.Length(), 0.15f);
    }
}
