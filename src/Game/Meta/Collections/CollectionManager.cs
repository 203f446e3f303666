/*
 * Turns reports of player actions into saved progress, and unlocks an achievement when its total
 * is reached. Listeners call AddCollectionProgressFixed, which filters laser hits, adds zone
 * achievements and passes on to AddCollectionProgress. That method caps the count, records the
 * unlock and opens the toast. The records in Collections are thin views on the preferences, so
 * AddMission must build them before any progress can count.
 */
using static Knockabout.Game.EItemCollection;

namespace Knockabout.Game;

/// <summary>Counts what the player does toward each achievement, and unlocks those that are reached.</summary>
public sealed partial class CollectionManager : Component
{
    const float FirstMissionDelay = 1;
    const float LaserGapSeconds = 1;

    /// <summary>
    /// One record per entry of the data. Types are looked up with Find, so the first match decides.
    /// </summary>
    public readonly List<CollectionPrefs> Collections = [];

    public CollectionItemSO CollectionData = null!;

    /// <summary>Where the player is.</summary>
    public ZoneArea ZoneArea;

    /// <summary>
    /// True for one second after a laser hit has been counted.
    /// </summary>
    bool laserCounted;

    protected override void OnStarted()
    {
        AddMission();
        Schedule(SetMissionProgress, FirstMissionDelay);
        GM.Instant.action.OnPlayerZoneAreaChange.Add(OnPlayerZoneAreaChange);
    }

    /// <summary>Rebuilds the records from the data; the saved progress stays.</summary>
    public void AddMission()
    {
        // Without the clear, a second call would leave two records for each achievement.
        Collections.Clear();
        Collections.AddRange(
            CollectionData.Collections.Select(entry => new CollectionPrefs(entry.ID, entry.Total, entry.Type))
        );
    }

    public void AddCollectionProgress(EItemCollection type, int amount)
    {
        // The event goes out before the lookup, so climbing a roof is logged again even when its
        // achievement is already unlocked.
        PushEvent(type);
        if (Collections.Find(record => record.Type == type && !record.IsUnlocked) is not { } record)
            return;

        // Progress stops at the total: 4 plus 3 with a total of 5 gives 5.
        record.CurrentProgress = Math.Min(record.CurrentProgress + amount, record.Total);
        // The unlock is not recorded yet at this point, so a mission that has just been finished
        // stays on the HUD with its full count. A later refresh, such as the toast's, moves on to
        // the next one.
        if (type == mission?.Type)
            SetMissionProgress();
        if (record.CurrentProgress < record.Total)
            return;
        // This must come before the toast, whose payout picks the next mission by looking for
        // locked achievements.
        record.AddNewCollectionUnlocked(record.Order);
        ShowNotyPanel(type);
    }

    /// <summary>A listener's report: it also counts toward the skill's achievement for this zone.</summary>
    public void AddCollectionProgressFixed(EItemCollection type, int amount)
    {
        if (type != General_Laze_3 || TryCountLaser())
            AddCollectionProgress(type, amount);

        // The zone achievement is counted besides the general one: a grenade in the Garden adds to
        // both General_Grenade_3 and Garden_Grenade_1, while in any other zone it adds to the
        // first alone.
        EItemCollection? local = (type, ZoneArea) switch
        {
            (General_Grenade_3, ZoneArea.Garden) => Garden_Grenade_1,
            (General_Fire_3, ZoneArea.InHouse) => InHouse_Fire_1,
            (General_Tornado_3, ZoneArea.Electric) => Electric_Tornado_1,
            _ => null,
        };
        if (local is not null)
            AddCollectionProgress(local.Value, amount);
        // Refreshes even if the current mission did not move, and comes after any unlock above, so
        // a finished mission is replaced here.
        SetMissionProgress();
    }

    public int GetCollectionProgress(EItemCollection type) =>
        Collections.Find(record => record.Type == type)?.CurrentProgress ?? 0;

    /// <summary>
    /// Needs both a full count and a recorded unlock; a type without a record counts as locked.
    /// </summary>
    public bool CheckItemUnlocked(EItemCollection type) =>
        Collections.Find(record => record.Type == type && record.CurrentProgress >= record.Total)
            is { IsUnlocked: true };

    public void PushEvent(EItemCollection type)
    {
        string? roof = type switch
        {
            Climb_Up_1 => "user_roof_granny",
            Climb_Up_2 => "user_roof_electric",
            Climb_Up_3 => "user_roof_restaurant",
            Climb_Up_4 => "user_roof_police",
            _ => null,
        };
        if (roof is not null)
            FireBaseBridge.Instant.LogEventWithOneParam(roof);
    }

    public void ShowNotyPanel(EItemCollection type)
    {
        if (CollectionData.GetCollection(type) is not { } entry)
            return;
        var toast = UIManager.Instant.OpenUI_Immediately<CollectionNotification>();
        FireBaseBridge.Instant.LogEventWithParameterAsync("user_collection", new Parameter("collection_id", entry.ID));
        toast.OnInit(entry.Name, entry.Hint, entry.Icon);
    }

    // One cast is two beams, and each of them reports.
    bool TryCountLaser()
    {
        if (laserCounted)
            return false;
        // The second beam arrives while the flag is set and is ignored. A new cast counts once the
        // delay has cleared it.
        laserCounted = true;
        Tween.Delay(LaserGapSeconds, () => laserCounted = false);
        return true;
    }
}
