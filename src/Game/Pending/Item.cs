/*
 * Holds an item's health, level, experience and place, with signals for death and health change.
 * Its methods have empty bodies, so the state changes when other code sets it.
 */
namespace Knockabout.Game;

public class Item : Component
{
    public readonly Signal<Item> OnItemDie = new();
    public bool IsDead { get; set; }
    public float Health;
    public int level,
        exp;
    public readonly Signal<float, float, float> OnCurrentHealthChange = new();

    public void OnHit(OnHitInfo info) { }

    public void ShowLevelRequired() { }

    public void OnDie(bool canExplosion) { }

    /// <summary>
    /// Stored apart from Health, and setting it raises no signal.
    /// </summary>
    public float currentHealth { get; set; }

    public void SetExp(int value) { }

    public void InitializeItem(ItemSO data, BossType bossType, bool isExp) { }

    public ELocationType locationType;
    public ZoneArea zoneArea;
}
