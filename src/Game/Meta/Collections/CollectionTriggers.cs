namespace Knockabout.Game;

/// <summary>A trigger that raises its listener when the player enters.</summary>
public sealed class PosTriggerEventIngame : Component
{
    internal EventCollectionListener listener = null!;

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Obj.Tag == Constants.TAG_PLAYER)
            listener.OnEventRaised();
    }
}

/// <summary>A trigger that opens the achievement list at one zone.</summary>
public sealed class TriggerShowAchievement : Component
{
    internal ZoneArea zoneArea;

    protected override void OnZoneEntered(Collider other)
    {
        if (Cache.GetPlayer(other) is not null)
            UIManager.Instant.OpenUI_Immediately<CollectionPopup>().ScrollToTarget(zoneArea);
    }
}
