using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class RepeatabilityTests
{
    const int Crates = 300;

    /// <summary>
    /// Hard throws are where threads sharing a step came apart: on them, most runs of three throws did not land alike,
    /// while one thread lands them the same every time.
    /// </summary>
    [Fact]
    public void Crates_thrown_hard_land_the_same_to_the_bit_every_time()
    {
        var first = Throw();
        var second = Throw();
        var third = Throw();

        Assert.Equal(first.Poses, second.Poses);
        Assert.Equal(first.Poses, third.Poses);
        Assert.Equal(first.Bumps, second.Bumps);
        Assert.Equal(first.Bumps, third.Bumps);
        Assert.True(first.Bumps.Count > Crates / 2, "The crates should have landed.");
    }

    /// <summary>Throws crates every which way over the ground, and notes every pose and every bump on the ground.</summary>
    static (List<int> Poses, List<int> Bumps) Throw()
    {
        using var run = new TestRun();
        var ground = Ground().Obj.Add<Witness>();
        var random = new Random(7);
        List<RigidBody> crates = [];
        for (int i = 0; i < Crates; i++)
        {
            var at = new Vector3(random.NextSingle() * 6, 0.3f + random.NextSingle() * 4, random.NextSingle() * 6);
            var crate = Crate(at);
            crate.Obj.Name = $"Crate {i}";
            crate.Velocity = new(random.NextSingle() * 16 - 8, random.NextSingle() * 8, random.NextSingle() * 16 - 8);
            crate.AngularVelocity = new(random.NextSingle() * 6, random.NextSingle() * 6, random.NextSingle() * 6);
            crates.Add(crate);
        }
        run.Seconds(3);

        List<int> poses = [];
        foreach (var crate in crates)
        {
            var (at, turn) = (crate.Obj.Position, crate.Obj.Rotation);
            foreach (float value in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W])
                poses.Add(BitConverter.SingleToInt32Bits(value));
        }
        List<int> bumps = [.. ground.Bumps.Select(bump => crates.IndexOf(bump.Collider.Obj.Get<RigidBody>()!))];
        return (poses, bumps);
    }
}
