namespace Knockabout.Game;

/// <summary>The holder of a pose's gun models.</summary>
public sealed class WeaponHead : ExtendBehaviour
{
    public Weapon_Gun[] arrWeapons = [];

    protected override void OnActivated() => DebugLog($"{Obj.Name} -> OnActivated");

    protected override void OnDeactivated() => DebugLog($"{Obj.Name} -> OnDeactivated");
}
