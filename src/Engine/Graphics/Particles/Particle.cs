namespace Knockabout.Engine.Graphics;

/// <summary>One live particle, in the world or in its system's own space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Colour;
    public Vector3 Axis;
    public float Age;
    public float Life;
    public float Size;
    public float Roll;
    public float Spin;
}

/// <summary>Steps every playing system. Its dice are its own, so that effects never change how a game goes.</summary>
internal sealed class ParticleSimulation : IFrameSystem
{
    public readonly ActiveSet<ParticleSystem> Playing = new();
    public readonly Random Dice = new(1);

    public FramePhase Phase => FramePhase.Effects;

    public void Step()
    {
        foreach (var system in Playing)
            system.Advance(system.UsesRealTime ? Clock.RealDelta : Clock.Delta, Dice);
    }
}
