namespace Knockabout.Engine.Tweens;

/// <summary>Carries one value from where it is found at the start to an end value.</summary>
sealed class ValueTween<T> : Tween
    where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    readonly T end;
    T start;

    public ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        : base(duration)
    {
        (this.get, this.set, this.end, this.blend) = (get, set, end, blend);
        if (Liveness.OwnerOf(set) is { } owner)
            For(owner);
    }

    protected override void Begin() => start = get();

    protected override void Show(float time) => set(blend(start, end, ProgressAt(time)));
}
