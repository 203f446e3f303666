namespace Knockabout.Engine.Ui;

/// <summary>Fades a screen and pops its panel, in real time so that it also plays while the game is paused.</summary>
public sealed class ScreenTransition : Component
{
    const float HiddenScale = .7f;
    const float Overshoot = 2.2f;

    float shown = 1;
    float target = 1;

    public SceneObject? Panel { get; set; }
    public CanvasGroup? Group { get; set; }
    public float InDuration { get; set; } = .3f;
    public float OutDuration { get; set; } = .2f;

    public void PlayIn()
    {
        target = 1;
        Show(0);
    }

    public void PlayOut() => target = 0;

    // Some screens are shown again without their transition.
    protected override void OnDeactivated() => Show(target = 1);

    protected override void OnFrame()
    {
        if (shown != target)
            Show(Scalar.MoveTowards(shown, target, Clock.RealDelta / (target > shown ? InDuration : OutDuration)));
    }

    void Show(float share)
    {
        shown = share;
        float left = share - 1,
            eased = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        Group?.Alpha = Scalar.Clamp01(share * 2);
        Panel?.LocalScale = new(HiddenScale + (1 - HiddenScale) * eased);
    }
}
