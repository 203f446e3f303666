namespace Knockabout.Game;

/// <summary>Anything that can take a hit.</summary>
public interface IHit
{
    /// <summary>The level that the player needs to damage it.</summary>
    int GetLevelRequired();

    void OnHit(OnHitInfo info);

    /// <summary>Where the blow landed, for a target that bursts apart.</summary>
    void SetExplosionPos(Vector3 position);

    void ShowLevelRequired();
}

/// <summary>One hit: who dealt it, what it is measured from, with what, and how hard.</summary>
public record struct OnHitInfo(SceneObject? objOwner, SceneObject? objFrom, WeaponType weaponType, float fDamage);

/// <summary>What the player's paws and skills have in common when they hit.</summary>
public static class Hits
{
    public static int LevelDamage => LevelManager.Instant.gameDataSO.GetDamage(UserData.Ins.level);

    /// <summary>Hits a target; then it shows its level if that is beyond the player's (false), or learns where to burst.</summary>
    public static bool Strike(this IHit target, OnHitInfo info, Vector3 point)
    {
        target.OnHit(info);
        if (UserData.Ins.level < target.GetLevelRequired())
        {
            target.ShowLevelRequired();
            return false;
        }
        target.SetExplosionPos(point);
        return true;
    }

    /// <summary>Shows a one-off effect from the effects pool.</summary>
    public static void ShowEffect(Template effect, Vector3 position) =>
        LazyPooling.Instant.GetGameObj(effect, position, Quaternion.Identity).SetActive(true);
}
