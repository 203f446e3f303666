/*
 * Takes control away in OnInit and gives it back in CutSceneEndHandle, which must follow to
 * restore the interface and the cat's layers. This base neither calls that handler nor raises
 * OnCutSceneEnd; a subclass such as CutSceneByTimeLine decides when the end comes.
 */
namespace Knockabout.Game;

/// <summary>A scripted moment, for which the player's input, the interface and the play camera step aside.</summary>
public class CutScene : Component
{
    public readonly Signal OnCutSceneEnd = new();

    internal ButtonBase? skipBtn;

    public virtual void SkipBtn() => CameraSingleton.Instant.TurnOnCamGroup();

    public virtual void OnInit()
    {
        GM.Instant.action.OnMoveInput.Raise(Vector2.Zero);
        GameManager.Instant.DisableUI();
        CameraSingleton.Instant.TurnOffCamGroup();
        GM.Instant.boss.canvasCrossHair?.Obj.SetActive(false);
        CutSceneStage.SidelinePlayer();
        CutSceneSPManager.Instant.IsShowCutScene = true;
    }

    public virtual void CutSceneEndHandle()
    {
        GameManager.Instant.DisplayUI();
        GM.Instant.boss.ActiveCanvasCrossHair();
        CutSceneStage.RestorePlayer();
        CutSceneSPManager.Instant.IsShowCutScene = false;
        CameraSingleton.Instant.TurnOnCamGroup();
    }

    protected override void OnCreated() => skipBtn?.onClick.Add(SkipBtn);

    /// <summary>
    /// Covers a cut-scene destroyed before its end. The camera may already be gone by then, hence
    /// Existing with a null check.
    /// </summary>
    protected override void OnDestroyed() => CameraSingleton.Existing?.TurnOnCamGroup();
}
