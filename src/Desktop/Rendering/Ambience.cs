/*
 * Follow eases the light and the shadow ceiling towards those of the zone and room at the eye, and
 * Light and Ceiling show where its last call left them.
 */
namespace Knockabout.Desktop;

/// <summary>The light where the camera is, eased from one zone's to the next.</summary>
internal sealed class Ambience
{
    const float BlendSeconds = .5f,
        TeleportDistance = 30,
        HighestCaster = 2.2f,
        RoofHeight = 9;

    Lighting from = Lighting.Day;
    Lighting to = Lighting.Day;
    Vector3 lastEye = new(float.MaxValue);
    float lastTime,
        blend = 1,
        indoors,
        roomCeiling;

    public Lighting Light { get; private set; } = Lighting.Day;

    /// <summary>Indoors, nothing above this height casts a shadow.</summary>
    public float? Ceiling => indoors > 0 ? roomCeiling + (1 - indoors) * RoofHeight : null;

    public void Follow(Vector3 eye)
    {
        // The first call counts as a jump, since lastEye starts immensely far off; a step of 1
        // then finishes the blend at once.
        bool jumped = !(Vector3.Distance(eye, lastEye) < TeleportDistance);
        float step = jumped ? 1 : MathF.Abs(Clock.RealTime - lastTime) / BlendSeconds;
        (lastEye, lastTime) = (eye, Clock.RealTime);

        var (zone, room) = LightingZone.At(eye);
        var wanted = zone?.Lighting ?? Lighting.Day;
        // Blending restarts from the light now shown, so a change of zone halfway through does not
        // snap.
        if (!ReferenceEquals(wanted, to))
            (from, to, blend) = (Light, wanted, 0);
        blend = MathF.Min(blend + step, 1);
        Light = blend < 1 ? Lighting.Lerp(from, to, blend) : to;

        indoors = Scalar.MoveTowards(indoors, room is null ? 0 : 1, step);
        if (room is not null)
            roomCeiling = room.Obj.Position.Y + HighestCaster;
    }
}
