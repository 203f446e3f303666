/*
 * Turns a star rating into either a plain close or a request for a store review. Opening
 * preselects four stars; a tap on a star redraws the row and starts a short countdown to OnYes,
 * which the yes button also calls directly. OnYes and OnCloseBtn both go through Answer, which
 * ends the countdown and stores the mark. A rating below GoodRating then closes the popup, while
 * any other runs StartReview.
 */
namespace Knockabout.Game;

/// <summary>Asks for one to five stars; four or five lead on to the store's review.</summary>
public sealed class RatePopup : UICanvas
{
    const string RatedKey = "Rated";
    const float SubmitDelay = 2;
    const int GoodRating = 4;

    internal List<ButtonBase> rateButtons = [];
    internal ButtonBase laterBtn = null!;
    internal ButtonBase yesBtn = null!;
    internal Sprite starActiveSpt = null!;
    internal Sprite starDeActiveSpt = null!;

    public int playerRate { get; private set; } = 1;

    protected override void OnCreated()
    {
        yesBtn.AddListener(OnYes);
        laterBtn.AddListener(OnCloseBtn);
        foreach (var (i, star) in rateButtons.Index())
            star.AddListener(() => OnStar(i + 1));
    }

    protected override void OnActivated() => yesBtn.interactable = laterBtn.interactable = true;

    public override void Open()
    {
        base.Open();
        GameSFXManager.PlaySFXByType(SFXType.SFX_Popup);
        // Pressing yes without touching a star therefore submits 4 and leads to the review.
        OnRateBtn(GoodRating);
    }

    public void OnRateBtn(int rate)
    {
        playerRate = rate;
        // Index counts from 0, so a rate of 3 lights places 0 to 2.
        foreach (var (i, star) in rateButtons.Index())
            star.image!.Sprite = i < rate ? starActiveSpt : starDeActiveSpt;
    }

    public void OnYes()
    {
        Answer(yesBtn);
        if (playerRate < GoodRating)
            Close(CloseDelay);
        else
            StartReview().Forget();
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_RATED);
    }

    public void OnCloseBtn()
    {
        Answer(laterBtn);
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_RATING_CLOSE);
        Close(CloseDelay);
    }

    /// <summary>A failure leaves the popup open, and its later button still works.</summary>
    public async Task StartReview()
    {
        var store = Run.Get<ReviewService>();
        Log.Info("REQUEST 1");
        bool granted = await store.Request();
        Log.Info("REQUEST 2");
        if (!granted)
        {
            Log.Info("REQUEST 3");
            return;
        }

        Log.Info("REQUEST 4");
        var launch = store.Launch();
        Log.Info("REQUEST 5");
        bool shown = await launch;
        Log.Info(shown ? "REQUEST 7" : "REQUEST 6");
        // The later button may have closed the popup during the wait, so check before closing.
        if (shown && Obj.IsActive)
            Close(CloseDelay);
    }

    void OnStar(int rate)
    {
        if (!yesBtn.interactable || IsClosing)
            return;
        OnRateBtn(rate);
        // Restarts the countdown: a tap on 3 and, one second later, on 5 submits once, with 5, two
        // seconds after the second tap.
        CancelScheduled(OnYes);
        Schedule(OnYes, SubmitDelay);
    }

    void Answer(ButtonBase button)
    {
        CancelScheduled(OnYes);
        // Declining through the later button sets this mark too.
        Prefs.SetInt(RatedKey, 1);
        button.SetState(false);
    }
}
