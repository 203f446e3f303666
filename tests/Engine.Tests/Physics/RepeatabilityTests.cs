using static Knockabout.Engine.Tests.Physics.Yard;

namespace Knockabout.Engine.Tests.Physics;

public class RepeatabilityTests
{
    const int Side = 6;
    const int Layers = 4;

    [Fact]
    public void A_heap_falls_the_same_to_the_bit_on_one_thread_and_on_several()
    {
        var alone = DropHeap(onThreads: false);
        var shared = DropHeap(onThreads: true);
        var again = DropHeap(onThreads: true);

        Assert.Equal(alone.Poses, shared.Poses);
        Assert.Equal(alone.Poses, again.Poses);
        Assert.Equal(alone.Bumps, shared.Bumps);
        Assert.Equal(alone.Bumps, again.Bumps);
        Assert.True(alone.Bumps.Count > Side * Side, "The heap should have landed.");
    }

    /// <summary>Tumbles a tight block of crates onto the ground, and notes every pose and every bump on the ground.</summary>
    static (List<int> Poses, List<int> Bumps) DropHeap(bool onThreads)
    {
        var catalog = new AssetCatalog();
        catalog.Resource(PhysicsSettings.Path, () => new PhysicsSettings { SolvesOnThreads = onThreads });
        using var run = new TestRun(catalog);
        var ground = Ground().Obj.Add<Witness>();
        List<RigidBody> crates = [];
        for (int layer = 0; layer < Layers; layer++)
        for (int row = 0; row < Side; row++)
        for (int column = 0; column < Side; column++)
        {
            // Staggered, so that the block topples and its crates pile against one another.
            var at = new Vector3(column * 0.45f + layer * 0.1f, 0.3f + layer * 0.5f, row * 0.45f - layer * 0.07f);
            var crate = Crate(at);
            crate.Obj.Name = $"Crate {crates.Count}";
            crate.AngularVelocity = new(0.3f * row, 0.1f * column, 0.2f * layer);
            crates.Add(crate);
        }
        run.Seconds(2);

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
