namespace Knockabout.Game;

/// <summary>An offer to replay a round. No mode has rounds yet, so its answers lead nowhere.</summary>
public sealed class ReplayPopup : UICanvas
{
    const float DeclineDelay = 2;
    const float ScaledCloseDelay = .3f;

    internal ButtonBase replayBtn = null!;
    internal ButtonBase nothankBtn = null!;
    internal GameEvent? OnReplayRound;
    internal bool isScale;

    public override void Open()
    {
        base.Open();
        nothankBtn.SetActive(false);
        VibrationController.Instant.PlayVibrate(CameraShakeType.moderate);
        replayBtn.SetActive(true);
        Schedule(ActiveNothankBtn, DeclineDelay);
    }

    public void ActiveNothankBtn() => nothankBtn.SetActive(true);

    public void CloseBtnWithScale() => Close(isScale ? ScaledCloseDelay : 0);

    public override void CloseDirectly() { }
}
