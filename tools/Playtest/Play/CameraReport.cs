using Knockabout.Content;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>Watches the view in the frames in which the player has control: is the cat seen, is the view steep, and is the rival in frame.</summary>
internal sealed class CameraReport
{
    const float SteepestPitch = 60;
    static readonly Vector3 Middle = new(0, -.16f, 0);

    /// <summary>Anything but the cat itself and what is never drawn.</summary>
    static readonly LayerMask Sight = ~LayerMask.Of(
        PhysicsLayers.Player,
        PhysicsLayers.PlayerGetKick,
        PhysicsLayers.IgnoreRaycast,
        PhysicsLayers.Collector,
        PhysicsLayers.Attack
    );

    readonly List<RayHit> hits = [];
    readonly List<MeshRenderer> drawn = [];
    int frames,
        hidden,
        steep,
        fightFrames,
        rivalSeen;

    public CameraReport(Session game) => game.Played += () => Look(game);

    /// <summary>Where the rival stands while there is a fight on, and null otherwise.</summary>
    public Func<Vector3?>? Rival { get; set; }

    public override string ToString() =>
        $"camera: cat hidden {Share(hidden, frames):0.0}% of play frames; steeper than 60 degrees {Share(steep, frames):0.0}%"
        + (Rival is null ? "" : $"; king in view {Share(rivalSeen, fightFrames):0}% of the fight");

    static float Share(int part, int whole) => whole == 0 ? 0 : 100f * part / whole;

    void Look(Session game)
    {
        if (!game.HasControl || Camera.Main is not { } camera)
            return;
        frames++;
        var eye = camera.Obj.Position;
        var head = Cat.cameraAnchor.Position;
        if (IsCovered(eye, head) && IsCovered(eye, head + Middle))
            hidden++;
        if (float.RadiansToDegrees(MathF.Asin(Math.Clamp(-camera.Obj.Forward.Y, -1, 1))) > SteepestPitch)
            steep++;
        if (Rival?.Invoke() is { } rival)
        {
            fightFrames++;
            var seen = camera.WorldToViewportPoint(rival);
            if (seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 })
                rivalSeen++;
        }
    }

    /// <summary>Walls count as drawn; anything else only where it has a mesh that is shown and not faded.</summary>
    bool IsCovered(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        Casts.Along(eye, 0, way, way.Length(), hits, Sight, triggers: false);
        foreach (var hit in hits)
        {
            if (PhysicsLayers.Walls.Contains(hit.Obj.Layer))
                return true;
            SeeThrough.DrawnFor(hit.Collider, drawn);
            foreach (var renderer in drawn)
                if (renderer is { IsActive: true, IsVeiled: false, Mesh: not null, Cover: >= 1 })
                    return true;
        }
        return false;
    }
}
