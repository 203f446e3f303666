/*
 * Tests the rules of the game while the monkey plays, and throws a PlayFailure when one is broken.
 * Monkey subscribes Check to the session's Played event and calls StartCounting after each boot.
 * Check tests positions and stocks on each call, and at intervals has Count walk the scene and
 * feed three Growth trackers, which throw by themselves when their lows keep rising.
 */
using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>What must hold at every moment, whatever the player does.</summary>
internal sealed class MonkeyWatch(Session game)
{
    /// <summary>
    /// Growth needs twelve counts before it judges, so a leak shows after some 240 seconds of
    /// counting without a restart.
    /// </summary>
    const float SecondsBetweenCounts = 20;
    const float HighestPerch = 40;
    const float GraveyardReach = 100;

    readonly Growth objects = new("objects", allowance: 1500);
    readonly Growth listeners = new("listeners", allowance: 100);
    readonly Growth memory = new("MB of heap", allowance: 40);
    float countedAt;
    int countedLevel;

    public string Peaks => $"at most {objects}, {listeners}, {memory}";

    /// <summary>Forgets the counts so far, as a launch begins or a level opens another place.</summary>
    public void StartCounting()
    {
        // Memory is left out on purpose of the restart: its counts run on across launches and
        // levels. Restarting keeps the peaks that the final report prints.
        objects.Restart();
        listeners.Restart();
    }

    public void Check()
    {
        // A missing camera counts as the zero point, which is finite and passes.
        Require(IsFinite(Feet) && IsFinite(Camera.Main?.Obj.Position ?? default), "The cat or the camera is nowhere");
        // A cut-scene may put the cat where it likes.
        Require(IsInTheWorld(Feet) || !game.HasControl, "The cat is out of the world");
        var user = UserData.Ins;
        Require(user.money >= 0, "Negative fish");
        Require(user.pistolAmmo >= 0 && user.akAmmo >= 0, "Negative ammunition");
        Require(GameManager.Instant.skillData.skillDetails.TrueForAll(skill => skill.amount >= 0), "Negative charges");
        if (game.Elapsed > countedAt + SecondsBetweenCounts)
            Count();
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayFailure(otherwise);
    }

    /// <summary>
    /// One sum tests all three: a NaN or an infinity in any coordinate leaves the sum not finite.
    /// </summary>
    static bool IsFinite(Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);

    /// <summary>
    /// Height decides which world applies. Between the sea and the highest perch the point must be
    /// over the town or within the island's circle; at any other height it must be near the
    /// graveyard.
    /// </summary>
    static bool IsInTheWorld(Vector3 point) =>
        point.Y is > TownMap.SeaLevel - 1 and < HighestPerch
            ? TownMap.Bounds.Inset(-1).Contains(point)
                || (point - TownMap.IslandOrigin).Flat().Length() < TownMap.IslandRadius
            : point.Y > TownMap.GraveyardOrigin.Y - 2
                && Vector3.Distance(point, TownMap.GraveyardOrigin) < GraveyardReach;

    /// <summary>
    /// Counts the object and its descendants. Inactive ones are counted too, but their positions
    /// are not tested.
    /// </summary>
    static int CountAndCheck(SceneObject obj)
    {
        if (obj.IsActive && !IsFinite(obj.LocalPosition))
            throw new PlayFailure($"{obj.Name} is nowhere");
        return 1 + obj.Children.Sum(CountAndCheck);
    }

    void Count()
    {
        // A new level may open places and add objects, so the old counts go before the new one is
        // noted, lest that look like a leak.
        if (countedLevel != CatLevel)
            StartCounting();
        (countedAt, countedLevel) = (game.Elapsed, CatLevel);
        var hub = GM.Instant.action;
        objects.Note(SceneLoader.Roots(includeInactive: true).Sum(CountAndCheck));
        // Reflection finds the hub's public fields, so a new signal is counted without a change
        // here; a field with no Count property adds 0.
        listeners.Note(
            typeof(GM_Action)
                .GetFields()
                .Sum(signal =>
                    signal.FieldType.GetProperty(nameof(Signal.Count))?.GetValue(signal.GetValue(hub)) as int? ?? 0
                )
        );
        // Collecting first leaves garbage out of the figure; the shift by 20 turns bytes into
        // megabytes.
        memory.Note((int)(GC.GetTotalMemory(forceFullCollection: true) >> 20));
    }
}
