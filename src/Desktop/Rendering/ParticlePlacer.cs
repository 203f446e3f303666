/*
 * Queues one placing of the style's mesh for each live entry in a system's particle list, reading
 * age, size, roll and velocity afresh on every call and keeping nothing between calls. Each matrix
 * is built as scale, then turn, then position, and goes to the queue with a look made from the
 * particle's faded colour.
 */
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Desktop;

/// <summary>Turns each particle into a placing of its mesh.</summary>
internal static class ParticlePlacer
{
    public static void Queue(ParticleSystem system, DrawQueue queue, SeeThrough? sight)
    {
        if (system.Style is not { } style)
            return;
        var world = system.Obj.WorldMatrix;
        // The length of the X row stands for the scale on all axes: under an object scaled by 2, a
        // local particle of size .5 is drawn at 1.
        var (space, scale) = style.IsLocal ? (world, world.X.Length()) : (Matrix4x4.Identity, 1);
        var emitter = Matrix4x4.CreateFromQuaternion(system.Obj.Rotation);
        foreach (ref readonly var particle in system.Particles)
        {
            float lived = particle.Age / particle.Life;
            // Roll comes first in the products, so it spins a mesh about its own axis before the
            // camera or emitter turns it.
            var turn = style.Facing switch
            {
                Facing.Tumbling => Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Roll * Degree),
                Facing.Camera => Matrix4x4.CreateRotationZ(particle.Roll * Degree) * queue.View.Billboard(default),
                Facing.Velocity => Along(Unit(Vector3.TransformNormal(particle.Velocity, space)), queue.View.Forward),
                _ => Matrix4x4.CreateRotationY(particle.Roll * Degree) * emitter,
            };
            var place =
                Matrix4x4.CreateScale(style.Stretch * (particle.Size * scale * style.SizeOverLife(lived))) * turn;
            // Set last, so that neither scale nor turn moves the particle's position.
            place.Translation = Vector3.Transform(particle.Position, space);
            var colour = Vector3.Lerp(particle.Colour, style.EndColour ?? particle.Colour, lived);
            var look = Look.Of(style.Material, new(colour, style.AlphaOverLife(lived)));
            // Cover stays apart from the tint's alpha, so haze alone does not make a look
            // see-through.
            if (sight is not null)
                look = look with { Cover = sight.HazeCover(queue.View.Eye, place.Translation, RadiusOf(place)) };
            queue.Add(style.Mesh, place, look);
        }
    }

    /// <summary>Particle meshes are about a unit across.</summary>
    static float RadiusOf(in Matrix4x4 place) =>
        .5f
        * MathF.Sqrt(MathF.Max(place.X.LengthSquared(), MathF.Max(place.Y.LengthSquared(), place.Z.LengthSquared())));

    /// <summary>
    /// The mesh's Y follows the motion and its X lies across the view: up (0,1,0) with viewing
    /// (0,0,1) gives the identity.
    /// </summary>
    static Matrix4x4 Along(Vector3 up, Vector3 viewing)
    {
        var right = Unit(Vector3.Cross(up, viewing));
        return Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW);
    }
}
