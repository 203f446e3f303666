/*
 * Fades a canvas group to opaque and back each time it is opened, then closes itself. A caller can
 * read the length of the first half to time work for the moment the screen is black.
 */
namespace Knockabout.Game;

/// <summary>A fade to black and back.</summary>
public sealed class LoadingSceneDipToBlack : UICanvas
{
    internal CanvasGroup canvasGroup = null!;
    internal float timeDipIn = 1;
    internal float timeDipOUt = 1;

    public float GetTimeDipIn() => timeDipIn;

    /// <summary>The time of the fade to black, in milliseconds.</summary>
    public int GetTimeDipInConvertSecond() => (int)(timeDipIn * 1000);

    public override void Open()
    {
        base.Open();
        canvasGroup.Alpha = 0;
        Tween
            .Sequence()
            .Then(canvasGroup.TweenAlpha(1, timeDipIn).WithEase(Ease.Linear))
            .Then(canvasGroup.TweenAlpha(0, timeDipOUt).WithEase(Ease.Linear))
            .For(this)
            .OnComplete(CloseDirectly);
    }

    public override void CloseDirectly()
    {
        base.CloseDirectly();
        // Leaves the group transparent even when closed in the middle of a fade.
        canvasGroup.Alpha = 0;
    }
}
