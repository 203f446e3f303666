namespace Knockabout.Game;

/// <summary>A trigger that raises its listener when the player enters.</summary>
public sealed class PosTriggerEventIngame : PlayerVolume
{
    internal EventCollectionListener listener = null!;

    protected override void OnPlayerEntered() => listener.OnEventRaised();
}

/// <summary>A trigger that opens the achievement list at one zone.</summary>
public sealed class TriggerShowAchievement : PlayerVolume
{
    internal ZoneArea zoneArea;

    protected override void OnPlayerEntered() =>
        UIManager.Instant.OpenUI_Immediately<CollectionPopup>().ScrollToTarget(zoneArea);
}
