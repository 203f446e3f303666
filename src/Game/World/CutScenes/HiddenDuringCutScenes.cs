namespace Knockabout.Game;

/// <summary>Keeps a canvas out of sight while a cut-scene shows, whoever switches it on meanwhile.</summary>
public sealed class HiddenDuringCutScenes : Component
{
    CanvasGroup group = null!;

    protected override void OnCreated() => group = Obj.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame() => group.Alpha = CutSceneSPManager.Instant.IsShowCutScene ? 0 : 1;
}
