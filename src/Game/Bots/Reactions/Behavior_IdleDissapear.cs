/*
 * Entry switches off the model and the collider and makes the bot immortal; exit undoes all three
 * through the same SetHidden. The alert, subscribed to in OnStarted, lowers the condition, and the
 * condition's setter then runs the exit. An alert that ends is logged and changes nothing here.
 */
namespace Knockabout.Game;

/// <summary>Keeps a dog out of sight and out of harm's way until the dog alert.</summary>
public class Behavior_IdleDissapear : BehaviorBase_Sample
{
    internal Collider _col = null!;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        SetHidden(true);
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        SetHidden(false);
    }

    public void OnDogBotAlertActive(bool isActive)
    {
        DebugLog($"Behavior_IdleDissapear -> OnDogBotAlertActive: {isActive}");
        if (isActive)
            bCondition = false;
    }

    protected override void OnStarted() => HubEvents.OnDogBotAlertActive.Add(OnDogBotAlertActive);

    void SetHidden(bool isHidden)
    {
        bot_sample.objModel.SetActive(!isHidden);
        bot_sample.killableObj.bImmortal = isHidden;
        _col.Enabled = !isHidden;
    }
}
