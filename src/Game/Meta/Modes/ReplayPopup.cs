/*
 * Offers a replay at once and a way to decline two seconds later. Bindings connects the buttons;
 * both answers close through CloseBtnWithScale, and accepting also raises OnReplayRound.
 */
namespace Knockabout.Game;

/// <summary>An offer to replay a round. Either answer closes it.</summary>
public sealed class ReplayPopup : RewardPopup
{
    const float DeclineDelay = 2;

    internal ButtonBase replayBtn = null!;
    internal ButtonBase nothankBtn = null!;
    internal GameEvent? OnReplayRound;
    internal bool isScale;

    protected override (Signal, Action)[] Bindings =>
        [(replayBtn.onClick, OnReplayBtn), (nothankBtn.onClick, CloseBtnWithScale)];

    public override void Open()
    {
        base.Open();
        nothankBtn.SetActive(false);
        VibrationController.Instant.PlayVibrate(CameraShakeType.moderate);
        replayBtn.SetActive(true);
        // A call still pending from an earlier opening would show the decline button too soon.
        CancelScheduled(ActiveNothankBtn);
        Schedule(ActiveNothankBtn, DeclineDelay);
    }

    public void ActiveNothankBtn() => nothankBtn.SetActive(true);

    /// <summary>
    /// With isScale set the popup stays for CloseDelay before it goes; otherwise it closes at once.
    /// </summary>
    public void CloseBtnWithScale() => Close(isScale ? CloseDelay : 0);

    void OnReplayBtn()
    {
        if (IsDecided)
            return;
        CloseBtnWithScale();
        OnReplayRound?.Raise();
    }
}
