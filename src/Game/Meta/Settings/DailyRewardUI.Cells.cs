namespace Knockabout.Game;

public sealed partial class DailyRewardUI
{
    const string Today = "Today";
    const string Tomorrow = "Tomorrow";

    internal Sprite claimedSprite = null!;
    internal Sprite todaySprite = null!;
    internal Sprite tomorrowSprite = null!;
    internal List<E_Rewards> days = [];

    /// <summary>The first drawing of a new day.</summary>
    public void UpdateUI()
    {
        days.ForEach(cell => cell.ResetSprite());
        TodayUI();
        if (currentDay == Days - 1)
            days[currentDay].SetText(Today);
    }

    /// <summary>While today's reward still waits.</summary>
    public void TodayUI()
    {
        DrawClaimed();
        Mark(currentDay, todaySprite, Today);
        Mark(currentDay + 1, tomorrowSprite, Tomorrow);
    }

    /// <summary>Once today's reward is claimed.</summary>
    public void UpdateDayUI()
    {
        DrawClaimed();
        Mark(currentDay, tomorrowSprite, Tomorrow);
    }

    void DrawClaimed()
    {
        foreach (var (i, cell) in days.Index())
        {
            cell.UpdateRewards(dailyRewardDatas[i]);
            if (i < currentDay)
                cell.SetStateClaimed(claimedSprite, dailyRewardDatas[i].day);
        }
    }

    // The last cell is the grand prize, and keeps its own look.
    void Mark(int day, Sprite look, string label)
    {
        if (day < Days - 1)
            days[day].SetState(look, label);
    }
}
