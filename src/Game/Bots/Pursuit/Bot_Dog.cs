using System.Collections;

namespace Knockabout.Game;

/// <summary>A dog that answers the dog alert, and is not in town before the level at which alerts begin.</summary>
public class Bot_Dog : Bot_Sample
{
    static int AlertLevel => GM.Instant.flow.dogAlert.iConditionCatLevel;

    public void OnDogBotAlert(bool isActive)
    {
        if (isActive)
            Obj.SetActive(true);
    }

    public void OnCatLevelChange(int from, int to)
    {
        if (to == AlertLevel)
            Obj.SetActive(true);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        StartRoutine(HideUntilNeeded());
    }

    IEnumerator HideUntilNeeded()
    {
        // The nodes subscribe when they start, which they must do before the dog is hidden.
        yield return null;
        yield return null;
        GM.Instant.action.OnDogBotAlertActive.Add(OnDogBotAlert);
        GM.Instant.action.OnCatLevelChange.Add(OnCatLevelChange);
        if (GM.Instant.soData.userDataSO.level < AlertLevel)
            Obj.SetActive(false);
    }
}
