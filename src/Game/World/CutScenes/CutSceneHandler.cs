/*
 * Uses a saved key to let a cut-scene play one time, enters the stage for it, and leaves the stage
 * before telling its own listeners that it is over.
 */
namespace Knockabout.Game;

/// <summary>Plays a cut-scene once in the life of a save.</summary>
public sealed class CutSceneHandler(
    SceneObject? cutSceneParent,
    Template<CutScene> cutSceneTemplate,
    string cutSceneKey
)
{
    public readonly Signal OnCutSceneEnd = new();

    public CutScene? currentCutScene { get; private set; }

    public bool HasCutScenePlayed() => Prefs.Has(cutSceneKey);

    public void InitCutScene()
    {
        if (HasCutScenePlayed())
            return;
        // Saved before playing, so a cut-scene broken off by quitting still counts as played.
        Prefs.SetInt(cutSceneKey, 1);
        CutSceneStage.Enter();
        currentCutScene = CutSceneStage.Play(cutSceneTemplate, cutSceneParent, OnCutSceneEndHandle);
    }

    public void OnCutSceneEndHandle()
    {
        currentCutScene = null;
        CutSceneStage.Leave();
        OnCutSceneEnd.Raise();
    }
}
