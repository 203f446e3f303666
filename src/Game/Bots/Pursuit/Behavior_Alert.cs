namespace Knockabout.Game;

/// <summary>A one-step node that passes the dog alert on to the chase.</summary>
public class Behavior_Alert : BehaviorBase_Sample
{
    public readonly Signal OnAlert = new();

    public override void OnEnterBehavior_Logic()
    {
        OnAlert.Raise();
        bCondition = false;
    }

    protected override void OnStarted()
    {
        HubEvents.OnDogBotAlertActive.Add(OnDogBotAlertActive);
        HubEvents.OnPlayerDie.Add(() => bCondition = false);
    }

    void OnDogBotAlertActive(bool isActive)
    {
        if (!isActive)
            return;
        bCondition = true;
        bot_sample.OnAlert.Raise();
    }
}
