/*
 * Runs a progress bar from 0 to 100 over a set duration each time it is activated, then closes
 * itself or starts the first tutorial. Other code may leave one callback for the start and one for
 * the end in static properties before the screen is shown. Each is run at most once and then
 * cleared.
 */
namespace Knockabout.Game;

/// <summary>The short loading screen between modes; at its end play begins, or the first tutorial.</summary>
public sealed class BaseScreenLoading : Component
{
    const float Full = 100;

    static readonly RunLocal<Action?> onLoadStart = new();
    static readonly RunLocal<Action?> onLoadingComplete = new();

    internal float _fDuration;
    internal UiSlider _sliderProgress = null!;
    internal UiText _tmpProgress = null!;
    internal Sprite _bgStorySprite = null!;
    internal Sprite _bgMonkeySprite = null!;
    internal Sprite? _titleStorySprite;
    internal Sprite? _titleMonkeySprite;
    internal UiImage _bgImage = null!;
    internal UiImage _titleImage = null!;

    /// <summary>Run by the next showing, and then forgotten.</summary>
    public static Action? OnLoadStart
    {
        get => onLoadStart.Value;
        set => onLoadStart.Value = value;
    }

    /// <summary>Run at the end of the next showing, and then forgotten.</summary>
    public static Action? OnLoadingComplete
    {
        get => onLoadingComplete.Value;
        set => onLoadingComplete.Value = value;
    }

    public void UpdateLoadingImage(StateMode mode)
    {
        // BananaIsland has its own background and all other modes share the story one, but the
        // title shows in StoryMode alone.
        _bgImage.Sprite = mode == StateMode.BananaIsland ? _bgMonkeySprite : _bgStorySprite;
        _titleImage.Obj.SetActive(mode == StateMode.StoryMode);
    }

    protected override void OnActivated()
    {
        ShowProgress(0);
        RunOnce(onLoadStart);
        Tween.Value(0f, Full, _fDuration, ShowProgress).For(this).OnComplete(Complete);
    }

    static void RunOnce(RunLocal<Action?> callback)
    {
        // The slot is cleared after the call, so a callback assigned to the same slot while the
        // action runs is dropped too.
        if (callback.Value is { } action)
            Guard.Invoke(action);
        callback.Value = null;
    }

    void ShowProgress(float percent)
    {
        _sliderProgress.Value = percent;
        // The cast cuts the fraction off, so 57.8 reads as 57%.
        _tmpProgress.Text = $"{(int)_sliderProgress.Value}%";
    }

    void Complete()
    {
        // The full bar is still shown.
        Memory.PackWhileLoading();
        var hub = GM.Instant;
        if (hub.flow.tut.boolTutCompleted.Value)
            hub.ui.CloseUI<BaseScreenLoading>(true);
        else
            hub.flow.ShowTutorialFirstOpen();
        // The callback comes last, when the screen has been told to close or the tutorial has been
        // started, so it can build on either.
        RunOnce(onLoadingComplete);
    }
}
