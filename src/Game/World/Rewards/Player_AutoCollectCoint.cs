namespace Knockabout.Game;

/// <summary>The area around the cat that draws fish in.</summary>
public sealed class Player_AutoCollectCoint : ExtendBehaviour
{
    protected override void OnZoneEntered(Collider other) =>
        other.Obj.Get<ItemCurrency_Col>()?.itemCurrency.AutoCollect();
}

/// <summary>Marks the collider by which the cat's collect area knows a fish.</summary>
public sealed class ItemCurrency_Col : ExtendBehaviour
{
    internal ItemCurrency itemCurrency = null!;
}
