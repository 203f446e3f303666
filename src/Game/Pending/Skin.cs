namespace Knockabout.Game;

public class Skin : GameUnit
{
    public void OnInit(bool isTwoFoot, bool isPlayer) { }

    public void ChangeHat(HatType hat) { }

    public void DespawnWeaponHead() { }
}
