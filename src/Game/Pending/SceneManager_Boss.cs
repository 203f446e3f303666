/*
 * Keeps the boss scene's state, its flags and an unlock level of 15; BIsOnReloadGun is static, so
 * it outlives any one instance.
 */
namespace Knockabout.Game;

public class SceneManager_Boss : WEXA.Singleton<SceneManager_Boss>
{
    public bool IsModeUnlocked { get; set; }
    public bool IsCoolDown { get; set; }
    public int _iLevelUnlock = 15;
    public static bool BIsOnReloadGun { get; set; }

    public void ForceExit() { }

    public EBossSceneState eCurrentBossState { get; set; }
}
