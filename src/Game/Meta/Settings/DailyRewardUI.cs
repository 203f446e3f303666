/*
 * Pays one reward a day from a cycle of seven and keeps its place in Prefs as a day index and two
 * dates. OnActivated starts CheckForNewDay, which keeps redrawing, so a date change is noticed
 * while the screen is open. OnClaimBtn pays, moves the index on and stores the date, which closes
 * CanClaim until the next day.
 */
using System.Collections;
using System.Globalization;

namespace Knockabout.Game;

/// <summary>One day of the cycle.</summary>
public sealed record DailyRewardData(string day, Sprite icon, int amount);

/// <summary>A seven-day cycle of fish, one claim for each calendar day. Missed days neither reset it nor skip.</summary>
public sealed partial class DailyRewardUI : UICanvas
{
    const string DayKey = "CurrentDay";
    const string ClaimDateKey = "LastClaimDate";
    const string CheckDateKey = "LastCheckedDate";
    const string ClaimedDayKey = "LastClaimedDay";
    const string DateFormat = "yyyy-MM-dd";
    const int Days = 7;
    const float ClaimedCloseDelay = 0.5f;

    internal ButtonBase claimBtn = null!;
    internal ButtonBase exitBtn = null!;
    internal Sprite claimBtnSprite = null!;
    internal Sprite claimedBtnSprite = null!;
    internal List<DailyRewardData> dailyRewardDatas = [];

    /// <summary>
    /// Compares whole dates, so a claim at 23:59 allows another a minute later. A clock set back
    /// blocks claims until it passes the stored date.
    /// </summary>
    public static bool CanClaim => Clock.Now.Date > ReadDate(ClaimDateKey);

    /// <summary>The next day to claim, from 0.</summary>
    static int currentDay => Prefs.GetInt(DayKey) is var day and >= 0 and < Days ? day : 0;

    protected override void OnActivated()
    {
        claimBtn.AddListener(OnClaimBtn);
        StartRoutine(CheckForNewDay());
    }

    public IEnumerator CheckForNewDay()
    {
        while (true)
        {
            DateTime today = Clock.Now.Date,
                lastChecked = ReadDate(CheckDateKey);
            Log.Info($"{today}   dayly");
            Log.Info($"{lastChecked}   dayly");
            // True once for each new date, since the branch stores today; later passes only redraw
            // the claimed or waiting state.
            if (today > lastChecked)
            {
                StoreToday(CheckDateKey);
                UpdateUI();
            }
            else if (CanClaim)
                TodayUI();
            else
                UpdateDayUI();
            UpdateClaimButton();
            yield return WaitCoroutineUtils.Wait(1);
        }
    }

    public void OnClaimBtn()
    {
        if (!CanClaim)
        {
            Log.Info("You can only claim once per day.");
            return;
        }

        // Kept in a local because storing DayKey below changes what currentDay returns.
        int day = currentDay;
        MoneySystem.Instant.AddMoney(dailyRewardDatas[day].amount);
        Prefs.SetInt(ClaimedDayKey, day);
        Prefs.SetInt(DayKey, (day + 1) % Days);
        StoreToday(ClaimDateKey);
        // Runs after the index has moved, so the next day's cell gets the Tomorrow mark.
        UpdateDayUI();
        UpdateClaimButton();
        Close(ClaimedCloseDelay);
    }

    void UpdateClaimButton()
    {
        claimBtn.SetState(CanClaim);
        claimBtn.image!.Sprite = CanClaim ? claimBtnSprite : claimedBtnSprite;
    }

    /// <summary>
    /// Written and read with the same format and the invariant culture, so a change of language
    /// does not make a stored date unreadable.
    /// </summary>
    static void StoreToday(string key) =>
        Prefs.SetString(key, Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// Missing or malformed text gives the earliest date, which counts as never claimed or never
    /// checked.
    /// </summary>
    static DateTime ReadDate(string key) =>
        DateTime.TryParseExact(
            Prefs.GetString(key),
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : DateTime.MinValue;
}
