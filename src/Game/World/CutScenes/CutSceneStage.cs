namespace Knockabout.Game;

/// <summary>The steps around a cut-scene that all who start one share.</summary>
public static class CutSceneStage
{
    static readonly RunLocal<List<(SceneObject Obj, int Layer)>> playerLayers = new(() => []);

    /// <summary>Stops play: the cut-scene state, no play camera, no HUD.</summary>
    public static void Enter()
    {
        GameManager.Instant.ChangeState(GameState.CutScene);
        CameraSingleton.Instant.RemoveFreeLookCamera();
        UIManager.Instant.CloseUI_Directly<GamePlayUI>();
    }

    public static void Leave()
    {
        UIManager.Instant.OpenUI_Immediately<GamePlayUI>();
        CameraSingleton.Instant.SetCameraFreeLook();
        GameManager.Instant.ChangeState(GameState.GamePlay);
    }

    /// <summary>Makes and starts a cut-scene; at its end destroys it and calls back.</summary>
    public static CutScene Play(Template<CutScene> template, SceneObject? parent, Action onEnd)
    {
        var cutScene = template.Instantiate(parent);
        cutScene.OnInit();
        cutScene.OnCutSceneEnd.Add(() => cutScene.Obj.Destroy());
        cutScene.OnCutSceneEnd.Add(onEnd);
        return cutScene;
    }

    /// <summary>Takes the cat out of reach of sight, triggers and the camera's wall test.</summary>
    internal static void SidelinePlayer()
    {
        var player = LevelManager.Instant.player.Obj;
        if (playerLayers.Value.Count == 0)
            RememberLayers(player);
        player.SetLayer(Constants.Layer_CameraIgnore, true);
    }

    /// <summary>The cat's melee and collect areas have layers of their own, so each part gets back the one it had.</summary>
    internal static void RestorePlayer()
    {
        foreach (var (obj, layer) in playerLayers.Value)
            obj.OrNull()?.Layer = layer;
        playerLayers.Value.Clear();
    }

    static void RememberLayers(SceneObject obj)
    {
        playerLayers.Value.Add((obj, obj.Layer));
        foreach (var child in obj.Children)
            RememberLayers(child);
    }
}
