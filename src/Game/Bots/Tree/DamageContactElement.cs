namespace Knockabout.Game;

/// <summary>A collider whose hits count for a body's hit points, without passing the bot's nodes.</summary>
public class DamageContactElement : ExtendBehaviour, IHit
{
    internal Collider _col = null!;

    public readonly Signal<OnHitInfo> OnActionHit = new();

    public Collider col => _col;

    public int GetLevelRequired() => 0;

    public void OnHit(OnHitInfo info)
    {
        var owner = info.objOwner == null ? "" : $"owner : {info.objOwner.Name}";
        DebugLog(
            $"OnHitInfo : {owner} / from : {info.objFrom?.Name} / weapontype : {info.weaponType} / dmg : {info.fDamage}"
        );
        OnActionHit.Raise(info);
    }

    public void SetExplosionPos(Vector3 position) { }

    public void ShowLevelRequired() { }
}
