namespace Knockabout.Game;

/// <summary>The base of every screen that <see cref="UIManager"/> makes.</summary>
public class UICanvas : Component
{
    /// <summary>How long a screen stays after the press that closes it, while it animates out.</summary>
    public const float CloseDelay = .3f;

    public readonly Signal OnOpen = new();

    /// <summary>Raised when an animated close begins.</summary>
    public readonly Signal OnClose = new();
    public readonly Signal OnCloseDirectly = new();

    public bool IsDestroyOnClose;
    internal ScreenTransition? transitionBase;

    /// <summary>True from an animated close until the screen is hidden or reopened.</summary>
    public bool IsClosing { get; private set; }

    protected UiRect m_RectTransform => Obj.Rect();
    protected Animator? m_Animator => Obj.Get<Animator>();

    public virtual void Setup()
    {
        UIManager.Instant.AddBackUI(this);
        UIManager.Instant.PushBackAction(this, BackKey);
    }

    /// <summary>Runs on every frame for which the back key is held while this is the top screen.</summary>
    public virtual void BackKey() { }

    public virtual void Open()
    {
        Log.Info("screen which is open: " + Obj.Name);
        CancelClose();
        Obj.SetActive(true);
        if (Obj.Get<GamePlayUI>() is null)
            UIManager.Instant.currentPopup = Obj;
        transitionBase?.PlayIn();
        OnOpen.Raise();
    }

    public virtual void CloseDirectly()
    {
        Log.Info("screen which is closing: " + Obj.Name);
        CancelClose();
        UIManager.Instant.RemoveBackUI(this);
        Obj.SetActive(false);
        OnCloseDirectly.Raise();
        if (IsDestroyOnClose)
            Obj.Destroy();
    }

    /// <summary>Plays the out-transition, and hides the screen after a delay in game time.</summary>
    public virtual void Close(float delayTime)
    {
        IsClosing = true;
        Schedule(FinishClose, delayTime);
        AdsManager.Instant.CloseMrecAds();
        OnClose.Raise();
        if (IsClosing)
            transitionBase?.PlayOut();
    }

    void FinishClose() => CloseDirectly();

    protected void CancelClose()
    {
        IsClosing = false;
        CancelScheduled(FinishClose);
    }
}
