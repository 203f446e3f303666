namespace Knockabout.Game;

public class Item : Component
{
    public readonly Signal<Item> OnItemDie = new();
    public bool IsDead { get; set; }
    public float Health;
    public float currentHealth { get; set; }

    public void SetExp(int value) { }

    public void InitializeItem(ItemSO data, BossType bossType, bool isExp) { }

    public ELocationType locationType;
    public ZoneArea zoneArea;
}
