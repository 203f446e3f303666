/*
 * Measures how far a point lies from a convex shape, and sweeps spheres and rays against it by
 * repeating that measurement. Distance turns the point into the shape's own space, lets the helper
 * for its kind find a signed distance and a local normal, and turns the normal back. Cast uses
 * both to decide how far it may advance.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Knockabout.Engine.Physics;

public readonly partial record struct Volume
{
    const float CastTolerance = 0.001f;
    /// <summary>
    /// A cast whose gap is still above the tolerance after this many advances counts as a miss.
    /// </summary>
    const int MaxCastSteps = 16;

    /// <summary>The distance from the surface to a point, negative inside, and the way out of the shape there.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        // The conjugate undoes the rotation only if the quaternion has unit length.
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        float distance = Kind switch
        {
            VolumeKind.Box => BoxDistance(local, out normal),
            VolumeKind.Sphere or VolumeKind.Capsule => RoundDistance(local, out normal),
            VolumeKind.Cylinder => CylinderDistance(local, out normal),
            _ => HullDistance(local, out normal),
        };
        // Unit gives zero where no direction stands out, as at a sphere's centre; up is used then,
        // so callers get a usable normal.
        normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Transform(normal, Rotation);
        return distance;
    }

    /// <summary>Moves a sphere (radius 0 for a ray) until it touches. One that starts inside hits nothing.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, float max, out float distance, out Vector3 normal)
    {
        distance = 0;
        float gap = Distance(origin, out normal) - radius;
        if (gap < 0)
            return false;
        for (int step = 0; step < MaxCastSteps; step++)
        {
            // A convex shape lies wholly behind its tangent plane, so it is safe to advance up to that plane.
            float closing = -Vector3.Dot(normal, direction);
            if (closing <= 0)
                return false;
            // With a gap of 2 and a direction 60 degrees off the inward normal, closing is 0.5 and
            // the advance is 4. Distance is a true length only if direction has unit length.
            distance += gap / closing;
            if (distance > max)
                return false;
            gap = Distance(origin + direction * distance, out var next) - radius;
            if (gap <= CastTolerance)
                return true;
            normal = next;
        }
        return false;
    }

    float BoxDistance(Vector3 p, out Vector3 normal)
    {
        var outside = p - Vector3.Clamp(p, -Extents, Extents);
        if (outside != Vector3.Zero)
        {
            normal = Unit(outside);
            return outside.Length();
        }
        var depth = Extents - Vector3.Abs(p);
        // Inside, the nearest face gives the way out, ties going to Y and then X. For extents (1,
        // 2, 3) and point (0.5, -1.8, 0) the depths are (0.5, 0.2, 3), so the normal is -Y and the
        // distance -0.2.
        var axis =
            depth.Y <= depth.X && depth.Y <= depth.Z ? Vector3.UnitY
            : depth.X <= depth.Z ? Vector3.UnitX
            : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, p);
        return -Vector3.Dot(depth, axis);
    }

    float RoundDistance(Vector3 p, out Vector3 normal)
    {
        // Half the length of the segment inside a capsule, and 0 for a sphere. Extents.Y must not
        // be below Extents.X, or Math.Clamp throws.
        float spine = Extents.Y - Extents.X;
        p.Y -= Math.Clamp(p.Y, -spine, spine);
        normal = Unit(p);
        return p.Length() - Extents.X;
    }

    float CylinderDistance(Vector3 p, out Vector3 normal)
    {
        var outward = p with { Y = 0 };
        float side = outward.Length() - Extents.X;
        float cap = MathF.Abs(p.Y) - Extents.Y;
        var capNormal = Vector3.UnitY * MathF.CopySign(1, p.Y);
        // Beyond both side and cap the nearest point is on the rim: excesses of 3 and 4 give 5.
        // Elsewhere the larger value decides, which inside is the nearer surface.
        if (side > 0 && cap > 0)
        {
            var fromRim = Unit(outward) * side + capNormal * cap;
            normal = Unit(fromRim);
            return fromRim.Length();
        }
        normal = side > cap ? Unit(outward) : capNormal;
        return MathF.Max(side, cap);
    }

    float HullDistance(Vector3 p, out Vector3 normal)
    {
        var point = SupportPrimitives.CreatePoint();
        // This yields no distance when the point is inside the hull, so the penetration depth is
        // taken and negated instead.
        if (!NarrowPhase.Distance(this, point, JQuaternion.Identity, p, out _, out _, out var way, out float distance))
        {
            NarrowPhase.MprEpa(this, point, JQuaternion.Identity, p, out _, out _, out way, out float depth);
            distance = -depth;
        }
        normal = Unit(way);
        return distance;
    }
}
