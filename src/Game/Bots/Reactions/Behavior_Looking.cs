/*
 * A hit of weapon type None raises the condition, unless the cooldown is running. Entry halts the
 * bot, plays the clip and schedules StopLooking, which lowers the condition and starts the
 * cooldown.
 */
namespace Knockabout.Game;

/// <summary>Stops to look around after a blow of the paw.</summary>
public class Behavior_Looking : BehaviorBase_Sample
{
    const float Linger = .5f;

    internal float _fCD = 5;
    internal AnimationClip _animClipLook = null!;

    bool _bCounDowning;

    public override void OnEnterBehavior_Logic()
    {
        DebugLog("Behavior_Looking -> OnEnterBehavior_Logic");
        bot_sample.SetAgentStop(true);
        bot_sample.PlayAnimation(_animClipLook.Name);
        // A clip of 2 seconds holds the bot for 2.5. A new entry replaces the earlier delay of
        // this name.
        RestartDelay("ExitLookingDelay", _animClipLook.Length + Linger, StopLooking);
    }

    public void OnWeaponTypeDealDmg(OnHitInfo info)
    {
        if (info.weaponType != WeaponType.None || _bCounDowning)
            return;
        DebugLog("Behavior_Looking -> OnTakeDmg -> WeaponType.None");
        bCondition = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bot_sample.OnTakeDmg.Add(OnWeaponTypeDealDmg);
    }

    void StopLooking()
    {
        bCondition = false;
        _bCounDowning = true;
        Tween.Delay(_fCD, () => _bCounDowning = false);
    }
}
