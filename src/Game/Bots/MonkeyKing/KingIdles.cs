namespace Knockabout.Game;

/// <summary>How the king waits for a fight, unable to be hurt. It outlasts a reset of the tree.</summary>
public abstract class KingIdle : BehaviorBase_Sample
{
    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        SetWaiting(bot_sample.killableObj.bImmortal = true);
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        SetWaiting(bot_sample.killableObj.bImmortal = false);
    }

    public override void Reset() { }

    protected abstract void SetWaiting(bool isWaiting);
}

/// <summary>Out of sight, until his first entrance.</summary>
public sealed class Behavior_IdleHiding : KingIdle
{
    protected override void SetWaiting(bool isWaiting) => bot_sample.objModel.SetActive(!isWaiting);
}

/// <summary>Seated beside his bananas.</summary>
public sealed class Behavior_IdleSitting : KingIdle
{
    internal SceneObject _objDecor = null!;
    internal string _sAnimName_Sit = "Sit_Idle";

    protected override void SetWaiting(bool isWaiting)
    {
        if (isWaiting)
            bot_sample.PlayAnimation(_sAnimName_Sit);
        _objDecor.SetActive(isWaiting);
    }
}
