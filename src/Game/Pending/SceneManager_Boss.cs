namespace Knockabout.Game;

public class SceneManager_Boss : WEXA.Singleton<SceneManager_Boss>
{
    public bool IsModeUnlocked { get; set; }
    public bool IsCoolDown { get; set; }

    public EBossSceneState eCurrentBossState { get; set; }
}
