/*
 * Runs its own cut-scene between CutSceneStage.Enter and Leave, and offers the door, the sofa and
 * the zone to the cottage scenes. The showing flag is set by CutScene itself, whoever started it.
 */
namespace Knockabout.Game;

/// <summary>Knows whether any cut-scene is showing, holds the cottage's stage props, and plays the landlady's fall.</summary>
public sealed class CutSceneSPManager : CatUtilities.Singleton<CutSceneSPManager>
{
    internal SceneObject? Door;
    internal SceneObject? Sofa;
    internal SceneObject? SofaCutScene;
    internal Template<CutScene> cutScenePref = null!;
    internal Zone? zone0;

    CutScene? instance;

    /// <summary>Labels in the world step aside with the interface.</summary>
    public bool IsShowCutScene
    {
        get;
        internal set => field = LabelFit.AreHidden = value;
    }

    public void InitCutScene()
    {
        CutSceneStage.Enter();
        instance.OrNull()?.Obj.Destroy();
        instance = cutScenePref.Instantiate();
        instance.OnInit();
        // Added after OnInit, so the end must not be raised during that call; CutSceneByTimeLine
        // delays it even without a timeline.
        instance.OnCutSceneEnd.Add(OnCutSceneEndHandle);
    }

    public void OnCutSceneEndHandle()
    {
        // Only hidden at the end; the next InitCutScene destroys it.
        instance?.Obj.SetActive(false);
        CutSceneStage.Leave();
    }

    public void forceCutScene(int index) => CutSceneStage.Leave();

    public void TurnOnSofaCutScene() => SwapSofa(true);

    public void TurnOffSofaCutScene() => SwapSofa(false);

    void SwapSofa(bool isStandIn)
    {
        if (SofaCutScene.OrNull() is not { } standIn)
            return;
        standIn.SetActive(isStandIn);
        Sofa.OrNull()?.SetActive(!isStandIn);
    }
}
