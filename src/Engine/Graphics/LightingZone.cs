namespace Knockabout.Engine.Graphics;

/// <summary>Sets the light while the camera is inside it. With no zone it is day.</summary>
public sealed class LightingZone(Lighting lighting) : Component
{
    public Lighting Lighting { get; set; } = lighting;

    /// <summary>A box standing on the object's origin; without one the zone is everywhere.</summary>
    public Vector3? Size { get; set; }

    /// <summary>The highest wins; among equals a box beats everywhere, and then the newest wins.</summary>
    public int Priority { get; set; }

    /// <summary>Indoors the roof casts no shadow, so that furniture still can.</summary>
    public bool IsIndoors { get; set; }

    /// <summary>The zone whose light holds at a point, and the room that the point is in.</summary>
    public static (LightingZone? Light, LightingZone? Room) At(Vector3 point)
    {
        LightingZone? light = null;
        LightingZone? room = null;
        foreach (var zone in Run.Get<ActiveSet<LightingZone>>())
        {
            if (!zone.Contains(point))
                continue;
            if (light is null || zone.Rank >= light.Rank)
                light = zone;
            if (zone.IsIndoors)
                room = zone;
        }
        return (light, room);
    }

    int Rank => Priority * 2 + (Size is null ? 0 : 1);

    protected override void OnActivated() => Run.Get<ActiveSet<LightingZone>>().Add(this);

    protected override void OnDeactivated() => Run.Get<ActiveSet<LightingZone>>().Remove(this);

    bool Contains(Vector3 point)
    {
        if (Size is not { } size)
            return true;
        var local = Obj.ToLocal(point);
        return MathF.Abs(local.X) <= size.X / 2
            && MathF.Abs(local.Z) <= size.Z / 2
            && local.Y >= 0
            && local.Y <= size.Y;
    }
}

/// <summary>A small light that warms what is near it. Only the few nearest the camera light anything.</summary>
public sealed class Lamp(Vector3 colour, float range = 3) : Renderer
{
    public Vector3 Colour { get; set; } = colour;
    public float Range { get; set; } = range;

    /// <summary>The radius of the glow drawn around it.</summary>
    public float Halo { get; set; } = .5f;
}
