/*
 * Sorts one camera's visible renderers into what the passes draw: meshes, particles, contact
 * shadows and lamp halos go into the shared queue, lamps into Lamps, and the rest into Flats.
 * Gather makes one pass over the active renderers, and the helpers decide by distance, sight and
 * strength what is worth queuing. The queue must have begun with the camera's view first, since
 * the tests here read the eye and field of view from it. Lamps and Flats hold the last Gather's
 * results until the next one starts them afresh.
 */
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Desktop;

/// <summary>Walks the run's renderers and hands each to whatever draws its kind.</summary>
internal sealed class SceneGatherer(DrawQueue queue)
{
    const float ContactShadowDistance = 22,
        ContactShadowLift = .02f;

    static readonly Vector3 ContactColour = Content.Palette.Darker(Content.Palette.Slate, 1) * .7f;
    static readonly Material SoftShade = Material.Unlit with { Edge = Edge.Soft };
    static readonly Material SoftLight = SoftShade with { IsAdditive = true };
    static readonly Mesh Square = new(m => m.Sheet(default, V(1, 1), 1, 1, _ => Vector3.One).Turn(-90));

    public readonly LampSet Lamps = new();

    /// <summary>Lines, sprites and texts, which are drawn last and one by one.</summary>
    public readonly List<Renderer> Flats = [];

    public void Gather(LayerMask mask, SeeThrough? sight)
    {
        Lamps.Count = 0;
        Flats.Clear();
        ref readonly var view = ref queue.View;
        foreach (var renderer in Run.Get<ActiveSet<Renderer>>())
        {
            // A renderer without a Lod passes the last test, because null == false is false.
            if (
                renderer.IsVeiled
                || !mask.Contains(renderer.Obj.Layer)
                || renderer.Lod?.Shows(renderer, view.Eye, view.FieldOfView) == false
            )
                continue;
            switch (renderer)
            {
                // Must stand before the plain mesh case, which would match these markers too and
                // draw them unfaded.
                case MeshRenderer { Mesh: { } mesh, FadesNear: true } marker:
                    AddMarker(marker, mesh);
                    break;
                case MeshRenderer { Mesh: { } mesh } model:
                    queue.Add(mesh, model.Obj.WorldMatrix, Look.Of(model));
                    break;
                case ParticleSystem system:
                    ParticlePlacer.Queue(system, queue, sight);
                    break;
                case ContactShadow shadow:
                    Add(shadow);
                    break;
                case Lamp lamp:
                    Add(lamp);
                    break;
                // A MeshRenderer whose mesh is null matches no case and is dropped, rather than
                // landing among the flats.
                case not MeshRenderer:
                    Flats.Add(renderer);
                    break;
            }
        }
    }

    void AddMarker(MeshRenderer marker, Mesh mesh)
    {
        var box = marker.Bounds;
        var eye = queue.View.Eye;
        // Measured to the nearest point of the box, so the distance is zero once the eye is inside
        // it.
        float clearness = queue.View.IsOrthographic
            ? 1
            : LabelFit.Clearness(Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max)));
        if (clearness > 0)
            queue.Add(
                mesh,
                marker.Obj.WorldMatrix,
                Look.Of(marker) with
                {
                    Cover = MathF.Min(marker.Cover, clearness),
                }
            );
    }

    void Add(ContactShadow shadow)
    {
        var at = shadow.Obj.Position;
        float distance = Vector3.Distance(at, queue.View.Eye);
        if (distance > ContactShadowDistance)
            return;
        var scale = Vector3.Abs(shadow.Obj.WorldScale);
        var size = 2 * shadow.Radii * V(scale.X, scale.Z);
        float strength = shadow.Strength * Smooth(ContactShadowDistance, ContactShadowDistance * .7f, distance);
        if (shadow.FindsGround)
        {
            const float Reach = 4;
            // Lowers the shadow onto the ground and weakens it with the drop: 1 below leaves three
            // quarters of the strength, and 4 leaves none, so the test below drops it.
            float drop = Ground.DistanceBelow(at, Reach);
            (at.Y, strength) = (at.Y - drop, strength * (1 - drop / Reach));
        }
        else
            strength *= Smooth(.8f, .98f, shadow.Obj.Up.Y);
        // Half the rectangle's diagonal reaches its corners whichever way it is turned.
        if (strength <= 0 || !queue.View.Sees(at, size.Length() / 2))
            return;

        var forward = shadow.Obj.Forward;
        // Only the heading of the object is kept, so the shadow lies level however the object
        // tilts. The small lift keeps it from coinciding with the ground's depth.
        var world =
            Matrix4x4.CreateScale(size.X, size.Y, 1)
            * Place(at + V(0, ContactShadowLift, 0), MathF.Atan2(forward.X, forward.Z) / Degree, pitch: 90);
        var look = Look.Of(SoftShade, new(ContactColour, strength));
        queue.AddFirst(queue.Glows, Square, Instance.At(world, Pack.Unsigned(look.Tint), 0, look.Style));
    }

    void Add(Lamp lamp)
    {
        var at = lamp.Obj.Position;
        var toEye = queue.View.Eye - at;
        // All that a lamp lights lies within its reach: a lamp whose reach is out of sight, or behind walls, lights nothing seen.
        if (!queue.Misses(at, lamp.Range))
            Lamps.Offer(lamp, toEye.Length());
        // The halo is queued even when the lamp itself was not offered above.
        if (lamp.Halo <= 0)
            return;
        // A Halo of .5 gives a scale of 1, with the centre moved .3 toward the eye.
        var world = Matrix4x4.CreateScale(lamp.Halo * 2) * queue.View.Billboard(at + Unit(toEye) * lamp.Halo * .6f);
        queue.Add(Square, world, Look.Of(SoftLight, new(lamp.Colour, .6f)));
    }
}
