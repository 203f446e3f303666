/*
 * Shows the next multiple of five as the level to reach, and plays an animation when such a level
 * comes. The SetUpNewLevel event calls SetUpLevel, which rewrites the label and may start
 * OnLevelUp, whose tweens run on through SlideIn, SlideOut and ResetIcon1. The resting flag
 * settles who places tfIcon1: OnLateFrame while it is set, the tweens while it is not.
 */
namespace Knockabout.Game;

/// <summary>Names the next reward level on the HUD, and celebrates when it is reached.</summary>
public sealed class LevelRewardPanel : Component
{
    const int RewardStep = 5;
    const float IconFlight = .75f;
    const float BannerSlide = .4f;

    internal CanvasGroup canvasGroup = null!;
    internal SceneObject tfIcon1 = null!;
    internal SceneObject tfIcon2 = null!;
    internal SceneObject tfDefault1 = null!;
    internal UiText txtLevel1 = null!;
    internal IntGameEvent SetUpNewLevel = null!;
    internal Vector3 posDefault = new(1000, -10.5f, 0);
    internal float icStartScale = 1;
    internal float icEndScale = 1.5f;
    internal float fDurMove = .8f;
    internal float fDurHold = 1.2f;

    Vector3 posTarget2;
    bool resting;

    /// <summary>The next multiple of five strictly above the number.</summary>
    public static int GetNearestMultipleOfFive(int x) => x / RewardStep * RewardStep + RewardStep;

    /// <summary>
    /// A level that is itself a multiple counts as reached: level 7 shows 10, and level 10 shows
    /// 15.
    /// </summary>
    public void SetLevelTarget(int level) =>
        txtLevel1.Text = Localized.Format("Lv. {0}", GetNearestMultipleOfFive(level));

    public void SetUpLevel(int level)
    {
        SetLevelTarget(level);
        if (level % RewardStep == 0)
            OnLevelUp(BannerSlide);
    }

    public void OnLevelUp(float dur)
    {
        // Cleared before the tweens start, or OnLateFrame would pull the icon back to its resting
        // place on each frame.
        resting = false;
        tfIcon2.LocalPosition = posDefault;
        tfIcon1.TweenScale(icEndScale, IconFlight).WithEase(Ease.OutBounce);
        tfIcon1.TweenLocalMove(posTarget2, IconFlight).WithEase(Ease.Linear).OnComplete(SlideIn);

        void SlideIn()
        {
            canvasGroup.TweenAlpha(1, dur);
            tfIcon2.TweenLocalMoveX(0, dur).WithDelay(dur / 2).WithEase(Ease.OutBack).OnComplete(SlideOut);
        }

        void SlideOut()
        {
            // With the default times and a dur of 0.4, the slide ends at 0.8 + 0.4 = 1.2 seconds,
            // just as this fade begins.
            canvasGroup.TweenAlpha(0, dur).WithDelay(fDurHold);
            tfIcon2
                .TweenLocalMoveX(-posDefault.X, dur)
                .WithDelay(fDurMove)
                .WithEase(Ease.InBack)
                .OnComplete(ResetIcon1);
        }
    }

    public void ResetIcon1()
    {
        resting = true;
        tfIcon1.Position = tfDefault1.Position;
        tfIcon1.LocalScale = new(icStartScale, icStartScale, 1);
    }

    protected override void OnCreated()
    {
        canvasGroup.Alpha = 0;
        tfIcon2.LocalPosition = posDefault;
        // Read before ResetIcon1 moves the icon, or the flight would end where it starts.
        posTarget2 = tfIcon1.LocalPosition;
        ResetIcon1();
        SetLevelTarget(UserData.Ins.level);
        SetUpNewLevel.Add(SetUpLevel);
    }

    // The resting place moves when the window changes shape.
    protected override void OnLateFrame()
    {
        if (resting)
            tfIcon1.Position = tfDefault1.Position;
    }

    protected override void OnDestroyed() => SetUpNewLevel.Remove(SetUpLevel);
}
