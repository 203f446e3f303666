/*
 * Tweens join the list from their own constructor, and Step advances them until they go inactive.
 * Those inside a sequence are neither advanced nor matched by key here, and leave the list at the
 * end of the pass.
 */
namespace Knockabout.Engine.Tweens;

/// <summary>Advances every tween of the run once a frame.</summary>
sealed class TweenRunner : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        // Tweens that callbacks start during this pass wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // Otherwise a tween that throws would stay active and be advanced again next
                // frame.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    public void KillAll(object key, bool complete)
    {
        // Completion callbacks may add tweens with the same key; the count taken beforehand spares
        // them.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!Matches(tweens[i], key))
                continue;
            if (complete)
                tweens[i].Complete();
            // Still needed after Complete, which leaves reusable and endless tweens active.
            tweens[i].Kill();
        }
    }

    public bool IsRunning(object key)
    {
        foreach (var tween in tweens)
            if (tween.IsPlaying && Matches(tween, key))
                return true;
        return false;
    }

    static bool Matches(Tween tween, object key) =>
        !tween.IsInSequence && (key.Equals(tween.Id) || ReferenceEquals(key, tween.Target));
}
