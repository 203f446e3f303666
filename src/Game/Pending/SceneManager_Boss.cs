namespace Knockabout.Game;

public class SceneManager_Boss : WEXA.Singleton<SceneManager_Boss>
{
    public EBossSceneState eCurrentBossState { get; set; }
}
