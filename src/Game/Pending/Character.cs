namespace Knockabout.Game;

public class Character : GameUnit
{
    public EWeaponType eCurrentWeaponType { get; set; }
}
