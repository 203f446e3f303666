namespace Knockabout.Engine.Graphics;

/// <summary>A value picked afresh for each particle. Write one number, or a pair.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Least, double Most) range) =>
        new((float)range.Least, (float)range.Most);

    public float Pick(Random random) => random.Range(Least, Most);
}

/// <summary>Which way a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Any way at all, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>Its XY plane faces the camera.</summary>
    Camera,

    /// <summary>Its Y axis points the way it flies, and its XY plane is turned to the camera.</summary>
    Velocity,

    /// <summary>Like its system's object, spinning about Y.</summary>
    Emitter,
}

/// <summary>What one system emits, and how each particle lives. Directions are the system's own; the cone opens around Y.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Unlit;
    public Facing Facing { get; init; }

    /// <summary>Particles at the start of each cycle, in each second of it, and for each metre that the system moves.</summary>
    public int Burst { get; init; }
    public float Rate { get; init; }
    public float PerMetre { get; init; }
    public float Delay { get; init; }
    public float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>Particles move with the system, and are not left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>The size of a box that particles start anywhere in.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Degrees from the Y axis at which particles leave: 90 is a level ring, (0, 180) every way.</summary>
    public Spread Cone { get; init; } = (0, 180);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }
    public Spread Speed { get; init; }
    public Spread Life { get; init; } = .5;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Degrees a second around the system's Y axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles bounce on the level of the system's origin.</summary>
    public bool Bounces { get; init; }

    public Spread Size { get; init; } = .1;
    public Vector3 Stretch { get; init; } = Vector3.One;
    public Spread Roll { get; init; } = (0, 360);
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these, and blends to the end colour if there is one.</summary>
    public Vector3[] Colours { get; init; } = [Vector3.One];
    public Vector3? EndColour { get; init; }

    /// <summary>Given the share of its life that a particle has lived.</summary>
    public Func<float, float> SizeOverLife { get; init; } = static _ => 1;
    public Func<float, float> AlphaOverLife { get; init; } = static _ => 1;
}
