/*
 * Loads a level in story or event mode, gathers by reflection the scene objects held in fields
 * named like spawn, patrol, sit or check points, and probes the space around each. PointsOf finds
 * the points of one owner, and Complaint judges a point and gives a phrase, or null if it is
 * sound. Phrases go into the shared inspector's faults, and so do those about props, so the last
 * assertion reports both together.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Knockabout.Game.Tests;

/// <summary>
/// Wherever the cat or a bot is put or sent, there must be ground to stand on and room to stand; and every prop stands clear
/// of the others and of the walls, on its floor and within the cat's reach.
/// </summary>
public sealed partial class StandingPointTests
{
    /// <summary>
    /// Lifts both probes off the floor: the body sphere begins this far above the point, and the
    /// ground ray runs from this far above it to this far below.
    /// </summary>
    const float Step = .3f;
    const float BodyRadius = .18f;

    /// <summary>A bot steps to the nearest walkable point by itself; further than this would be seen.</summary>
    const float BotSlack = .75f;

    readonly ContentInspector inspector = new();

    [Theory]
    [InlineData(StateMode.StoryMode, false)]
    [InlineData(StateMode.StoryMode, true)]
    [InlineData(StateMode.EventMode, false)]
    public void Spawn_patrol_and_check_points_are_on_free_ground_and_props_are_well_placed(
        StateMode mode,
        bool isRuined
    )
    {
        using var game = GameRun.AtLevel(20, Site.NotePlacements);
        // With isRuined false the filter lets no zone through; with it true, only zones whose
        // array is long enough to have an entry at the ZoneDestroyed index are ruined.
        foreach (
            var zone in SceneLoader
                .FindComponents<Zone>()
                .Where(zone => isRuined && zone.zoneData.zones.Length > (int)ZoneType.ZoneDestroyed)
        )
            zone.CreateZoneDestroyed();
        if (mode == StateMode.EventMode)
            GameManager.Instant.OpenHalloween();
        game.Seconds(3);

        inspector.InspectScenes();
        var owners = inspector.Met<object>().Where(owner => owner.GetType().Assembly == typeof(GM).Assembly);
        // Several fields may hold one object, so equal pairs are merged; an object held both as a
        // cat's point and as a bot's stays twice and is judged by both rules.
        var points = owners
            .SelectMany(PointsOf)
            .Where(point => point.Obj.IsActive && point.Obj.Scene == SceneLoader.Loaded[^1])
            .Distinct()
            .ToList();
        // Without this, a pattern that no longer matches the field names would let the test pass
        // with nothing checked.
        Assert.NotEmpty(points);
        foreach (var (obj, isForBots) in points)
            if (Complaint(obj.Position, isForBots) is { } complaint)
                inspector.Faults.Add($"{obj.Path} at {obj.Position:0.#} {complaint}");

        MisplacedProps.ShowEveryRoom();
        game.Frames(2);
        var props = MisplacedProps.Shown();
        Assert.True(props.Count > 100, $"Only {props.Count} props were noted.");
        inspector.Faults.UnionWith(new MisplacedProps().Faults(props));
        inspector.AssertSound();
    }

    /// <summary>
    /// A field may hold one object or a sequence of them, and null yields nothing. Points for the
    /// cat are marked so that Complaint skips the walkable test, which concerns bots.
    /// </summary>
    static IEnumerable<(SceneObject Obj, bool IsForBots)> PointsOf(object owner) =>
        from field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let name = $"{owner.GetType().Name}.{field.Name}"
        where PointField().IsMatch(name) && owner is not Weapon_Gun
        let value = field.GetValue(owner)
        from point in value as IEnumerable<SceneObject> ?? (value is SceneObject one ? [one] : [])
        let isForTheCat = owner is SceneManager_Boss || name.Contains("checkPoint", StringComparison.OrdinalIgnoreCase)
        select (point, !isForTheCat);

    static string? Complaint(Vector3 point, bool isForBots)
    {
        var solids = LayerMask.Of(PhysicsLayers.Default, PhysicsLayers.Climbable, PhysicsLayers.CameraIgnore);
        List<Collider> inside = [];
        // The sphere's centre is .48 above the point, so it fills the height from .3 to .66 and
        // does not touch the floor itself.
        Casts.Overlap(point + Vec.Up * (Step + BodyRadius), BodyRadius, inside, solids, triggers: false);
        if (inside is [var solid, ..])
            return $"is inside {solid.Obj.Path}";
        if (!Casts.Ray(point + Vec.Up * Step, -Vec.Up, out _, Step * 2, solids, triggers: false))
            return "has no ground under it";
        return isForBots && !Walkable.Sample(point, out _, BotSlack) ? "is off the walkable ground" : null;
    }

    /// <summary>
    /// The first alternative needs its word after the dot, so a class name alone never makes a
    /// field match.
    /// </summary>
    [GeneratedRegex(
        @"\..*(spawn(Point|Pos)|patrol|checkPoint|sitPoint)|^CheckPoint\.position",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex PointField();
}
