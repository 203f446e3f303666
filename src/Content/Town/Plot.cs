namespace Knockabout.Content;

/// <summary>A rectangle of ground, by the compass: X grows east and Z north.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Size => new(Width, Depth);
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Plot Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Shrinks every side; a negative margin grows it.</summary>
    public Plot Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    /// <summary>The ground point at fractions of the width and depth, counted from the south-west corner.</summary>
    public Vector3 At(float across, float up) => new(West + Width * across, 0, South + Depth * up);
}

/// <summary>Where something stands and which way it faces: yaw 0 is north, 90 east.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw) { }

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathF.PI / 180);

    /// <summary>A point given in the spot's own frame, in which +Z is ahead.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);
}

/// <summary>A side of a plot. Its number times 90 is the yaw that looks out through it.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
