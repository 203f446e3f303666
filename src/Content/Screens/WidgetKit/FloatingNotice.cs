namespace Knockabout.Content;

/// <summary>Floats a notice up, fades it and hides it, in real time.</summary>
public sealed class FloatingNotice(UiRect notice, CanvasGroup group) : Component
{
    const float Seconds = 1.8f;
    const float Rise = 70;

    float age;

    protected override void OnActivated() => Show(0);

    protected override void OnFrame() => Show(age + Clock.RealDelta / Seconds);

    void Show(float share)
    {
        age = share;
        notice.AnchoredPosition = new(0, Rise * Sqrt(share));
        group.Alpha = Scalar.Clamp01(Min(share * 14, (1 - share) * 6));
        if (share >= 1)
            Obj.SetActive(false);
    }
}
