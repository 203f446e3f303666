namespace Knockabout.Game;

/// <summary>Reports progress for the item, unit or trigger that carries it.</summary>
public sealed class EventCollectionListener : Component
{
    public EItemCollection typeCollection;
    public int amount = 1;

    public void OnEventRaised() => GameManager.Instant.Collection.AddCollectionProgressFixed(typeCollection, amount);
}
