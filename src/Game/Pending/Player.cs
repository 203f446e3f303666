/*
 * Adds player flags and a zone to Character. IsInsidePolice is static and so shared by all
 * players, while coinSpawnTF is the player's own object.
 */
namespace Knockabout.Game;

public class Player : Character
{
    public void OnTakeClothsData() { }

    public bool IsChasedByBot,
        IsDead,
        IsUsingSkill,
        bImmortal;
    public static bool IsInsidePolice { get; set; }
    public ZoneArea currentZone { get; set; }
    public SceneObject coinSpawnTF => Obj;

    public void Revive() { }

    public void OnDie(SceneObject? target, float delay) { }

    public bool IsHoldingGun;
    public bool IsBreakingItem;
}
