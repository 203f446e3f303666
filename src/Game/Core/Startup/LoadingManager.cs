/*
 * Drives a progress bar from 0 to 100. Init resets the state and starts a run, OnFrame moves the
 * bar on, and Complete hides the popup and calls the handler. StopLoading keeps the run going but
 * makes the rest of the bar fill in a fifth of a second. The handler gets the condition list,
 * which can still hold false entries if the time ran out first. Call SetMaxTimeLoading before an
 * Init that follows a stopped run, since the short time stays in place.
 */
namespace WEXA;

/// <summary>The loading bar. It fills over a maximum time, and runs out quickly once all its conditions are done.</summary>
public sealed partial class LoadingManager : WEXA.Singleton<LoadingManager>
{
    const float Full = 100;
    const float NearlyFull = 99;
    const float RunOutSeconds = 0.2f;
    const float BackgroundSeconds = 0.4f;

    internal float _maxTimeLoading = 10;
    internal int _numberCondition;
    internal SceneObject _loadingPopUp = null!;
    internal UiSlider _loading = null!;
    internal UiText _loadingText = null!;
    internal UiText _versionText = null!;
    internal SceneObject imgBg = null!;

    Action<List<bool>>? _onDone;
    /// <summary>
    /// The distance to cover within _maxTimeLoading. It is 0 until Init or StopLoading sets it, so
    /// the bar stands still before that.
    /// </summary>
    float _loadingMaxvalue;
    bool _isLoadingStart;

    public bool IsDone { get; private set; }
    public float SliderValue => _loading.Value;
    public bool IsBgActive => imgBg.IsSelfActive;

    protected override void OnStarted()
    {
        _versionText.Text =
            $"Version <color=red>{typeof(LoadingManager).Assembly.GetName().Version?.ToString(3)}</color>";
        Obj.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (IsDone)
            return;
        // With a maximum of 10 seconds, a frame of 0.02 seconds adds 100 * 0.02 / 10 = 0.2.
        _loading.Value += _loadingMaxvalue * Clock.Delta / _maxTimeLoading;
        _loadingText.Text = $"{SliderValue:0}%";
        // A full bar completes only within a run, so the handler is called once for each Init.
        if (_isLoadingStart && SliderValue >= Full)
            Complete();
    }

    public LoadingManager SetMaxTimeLoading(float maxTime)
    {
        _maxTimeLoading = maxTime;
        return this;
    }

    public LoadingManager Init(int numberCondition, Action<List<bool>>? onDone)
    {
        _numberCondition = numberCondition;
        return Init(onDone);
    }

    /// <summary>Starts a new run from 0; the handler replaces any earlier one.</summary>
    public LoadingManager Init(Action<List<bool>>? onDone)
    {
        // This value is left over from StopLoading; the new run would last only 0.2 seconds.
        if (_maxTimeLoading == RunOutSeconds)
            LibLog.Info(
                "==><color=yellow>Your time loading is to fast! You should call SetMaxTimeLoading first!</color><=="
            );
        LibLog.Info("==>Loading Start!<==");

        // A negative count is treated as no conditions.
        _conditionDone = [.. new bool[Math.Max(0, _numberCondition)]];
        IsDone = false;
        _loading.Max = _loadingMaxvalue = Full;
        _loading.Value = 0;
        _onDone = onDone;
        _loadingPopUp.SetActive(true);
        _isLoadingStart = true;
        return this;
    }

    public void StopLoading()
    {
        // The short time doubles as the mark of a run already stopped. The exact comparison works
        // because the same constant is assigned below.
        if (_maxTimeLoading == RunOutSeconds)
            return;
        LibLog.Info("==> <color=red>Force stop loading!</color> <==");
        // Only the remainder is left to cover: a bar at 40 gets 60, spread over 0.2 seconds.
        _loadingMaxvalue = Full - SliderValue;
        _maxTimeLoading = RunOutSeconds;
    }

    /// <summary>Shows the background at once, or scales it away.</summary>
    public void SetBgActive(bool active, Action? callback = null)
    {
        // An earlier scale-away must not go on shrinking a background that is being shown again.
        imgBg.KillTweens();
        if (active)
        {
            imgBg.LocalScale = Vector3.One;
            Finish();
        }
        else
            imgBg.TweenScale(0, BackgroundSeconds).OnComplete(Finish);

        void Finish()
        {
            imgBg.SetActive(active);
            callback?.Invoke();
        }
    }

    void Complete()
    {
        LibLog.Info("==>Loading Done!<==");
        _loadingPopUp.SetActive(false);
        // The state is settled before the handler runs, so a handler may call Init and the new run
        // stays started.
        _isLoadingStart = false;
        IsDone = true;
        try
        {
            _onDone?.Invoke(_conditionDone);
        }
        catch (Exception error)
        {
            LibLog.Error($"==> callback ondone loading error: {error} <==");
            Log.Exception(error);
        }
    }
}
