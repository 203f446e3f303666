/*
 * Chooses the achievement that the HUD shows as the current mission and lets the player complete
 * it by watching a rewarded ad. The choice is made again when the player changes zone, when
 * progress is reported and when an unlock toast pays out.
 */
namespace Knockabout.Game;

public sealed partial class CollectionManager
{
    /// <summary>
    /// AddCollectionProgress compares against this to know whether the HUD needs a refresh.
    /// </summary>
    Collection? mission;

    static GamePlayUI Hud => UIManager.Instant.GetUI<GamePlayUI>();

    public void OnPlayerZoneAreaChange(ZoneArea from, ZoneArea to)
    {
        ZoneArea = to;
        SetMissionProgress();
    }

    /// <summary>Shows on the HUD the last locked achievement of this zone or an earlier one.</summary>
    public void SetMissionProgress()
    {
        mission = CollectionData.Collections.FindLast(IsOpenHere);
        if (mission is { } entry)
            Hud.SetMissionText(CollectionData.HintText(entry.Type), entry.Icon, () => SkipMission(entry));
        else
            Hud.SetMissionText(Localized.Text(CollectionData.enjoyDesText), CollectionData.iconBadges, null);
    }

    bool IsOpenHere(Collection entry) =>
        (entry.TypeCollection <= ZoneArea.General || entry.TypeCollection <= ZoneArea)
        && !CheckItemUnlocked(entry.Type);

    void SkipMission(Collection entry) =>
        AdsManager.Instant.ShowReward(
            () =>
            {
                // Adds just what is missing: at 2 of 5 it adds 3, which unlocks the achievement.
                AddCollectionProgress(entry.Type, entry.Total - GetCollectionProgress(entry.Type));
                Hud.SetMissionText(CollectionData.HintText(entry.Type), entry.Icon, null);
            },
            "skipMission",
            true,
            true
        );
}
