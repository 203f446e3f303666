namespace Knockabout.Engine.Graphics;

/// <summary>What the run's occluders hide from one point.</summary>
public sealed class BlindSpots
{
    /// <summary>A nearer wall may be cut open by the camera's near plane.</summary>
    const float NearestWall = .2f;

    /// <summary>A wall whose area is less than this share of its distance squared hides too little to be worth asking.</summary>
    const float LeastCover = .01f;

    readonly List<(Wedge Sides, Plane Face)> spots = [];

    public void Clear() => spots.Clear();

    public void Find(Vector3 eye, in Wedge sight)
    {
        spots.Clear();
        foreach (var wall in Run.Get<ActiveSet<Occluder>>())
        {
            var world = wall.Obj.WorldMatrix;
            var box = new Extent(new(wall.Min, 0), new(wall.Max, 0)).Transformed(world);
            var size = wall.Max - wall.Min;
            if (size.X * size.Y < LeastCover * Vector3.DistanceSquared(eye, box.Centre) || !sight.Touches(box))
                continue;

            var a = Vector3.Transform(new Vector3(wall.Min, 0), world);
            var b = Vector3.Transform(new Vector3(wall.Max.X, wall.Min.Y, 0), world);
            var c = Vector3.Transform(new Vector3(wall.Max, 0), world);
            var d = a + c - b;
            var face = Facing(a, b, c, box.Centre * 2 - eye);
            if (-Vector4.Dot(face, new(eye, 1)) < NearestWall)
                continue;
            var middle = box.Centre;
            spots.Add(
                (
                    new(
                        Facing(eye, a, b, middle),
                        Facing(eye, b, c, middle),
                        Facing(eye, c, d, middle),
                        Facing(eye, d, a, middle)
                    ),
                    new(face)
                )
            );
        }
    }

    public bool Hide(in Extent box)
    {
        foreach (var (sides, face) in spots)
            if (
                sides.Holds(box)
                && Plane.DotCoordinate(face, box.Centre) > Vector3.Dot(Vector3.Abs(face.Normal), box.Size / 2)
            )
                return true;
        return false;
    }

    /// <summary>The plane through three points, turned toward a fourth.</summary>
    static Vector4 Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var plane = Plane.CreateFromVertices(a, b, c);
        return plane.AsVector4() * MathF.CopySign(1, Plane.DotCoordinate(plane, inside));
    }
}
