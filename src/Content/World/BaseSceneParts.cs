namespace Knockabout.Content;

/// <summary>What the installers of the town's scene must know of each other's work.</summary>
public sealed class BaseSceneParts(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>The town and all that is in it, hidden while the event's scene is up.</summary>
    public SceneObject Env { get; set; } = null!;
    public GM Hub { get; set; } = null!;
    public GameManager GameManager { get; set; } = null!;
    public LevelManager LevelManager { get; set; } = null!;
    public CutSceneSPManager CutScenes { get; set; } = null!;

    public Player Player
    {
        get => LevelManager.player;
        set => LevelManager._playerValue = value;
    }
}
