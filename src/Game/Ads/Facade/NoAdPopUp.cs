namespace WEXA;

/// <summary>The toast that says no ad is ready: it rises, fades and hides itself.</summary>
public sealed class NoAdPopUp : Component
{
    const float FadePerSecond = .7f;

    internal float _speed = 10;
    CanvasGroup? _canvasGroup;

    protected override void OnCreated() => _canvasGroup = Obj.Require<CanvasGroup>();

    protected override void OnActivated()
    {
        Obj.LocalPosition = default;
        Obj.LocalScale = Vector3.One;
        _canvasGroup!.Alpha = 1;
    }

    // Real time, since popups that stop the game offer ads too.
    protected override void OnFrame()
    {
        Obj.LocalPosition += Vec.Up * _speed * Clock.RealDelta;
        _canvasGroup!.Alpha -= FadePerSecond * Clock.RealDelta;
        if (_canvasGroup.Alpha <= 0)
            Obj.SetActive(false);
    }
}
