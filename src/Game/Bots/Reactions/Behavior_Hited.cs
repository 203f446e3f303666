using System.Collections;

namespace Knockabout.Game;

/// <summary>The flash and flinch at every loss of hit points. With this node, gun hits count twice.</summary>
public class Behavior_Hited : BehaviorBase_Sample
{
    const float FlashTime = .05f;

    internal Template<AudioSourceController>? _sfx;
    internal AnimationClip _sAnimClip = null!;

    /// <summary>A body wears one material, the first of a set; an empty set is its plain look.</summary>
    internal Material[] _arrMatNormal = [];
    internal Material[] _arrMatHited = [];
    internal BodyRenderer[] _arrSkinMeshRenderer = [];

    Routine? flash;
    Routine? flinch;

    public override void OnEnterBehavior_Logic()
    {
        base.OnEnterBehavior_Logic();
        Restart(ref flinch, Flinch());
    }

    public override void OnExitBehavior_Logic()
    {
        Stop(ref flash);
        Stop(ref flinch);
        Wear(_arrMatNormal);
        // The next node has entered by now: one that stands still must not be set walking again.
        if (behaviorRoot.currentBehavior is not { bRunning: true } next || next == this)
            bot_sample.SetAgentStop(false);
        bCondition = false;
        base.OnExitBehavior_Logic();
    }

    public void OnHPChange(float current, float max, float lost)
    {
        if (lost <= 0)
            return;
        bCondition = true;
        Restart(ref flash, Flash());
    }

    public void OnTakeDmg(OnHitInfo info)
    {
        if (info.weaponType == WeaponType.Pistol)
            DebugLog($"Behavior_Hited -> OnTakeDmg : {info.objOwner?.Name} / {info.weaponType} / {info.fDamage}");
        if (info.weaponType is WeaponType.Pistol or WeaponType.Ak)
            bot_sample.killableObj.TakeDmg(info);
    }

    protected override void OnStarted()
    {
        bot_sample.killableObj.OnCurrentHealthChange.Add(OnHPChange);
        bot_sample.OnTakeDmg.Add(OnTakeDmg);
    }

    IEnumerator Flash()
    {
        SpawnSound(_sfx)?.PlayRandomOneTime();
        Wear(_arrMatHited);
        yield return Wait.Seconds(FlashTime);
        Wear(_arrMatNormal);
    }

    IEnumerator Flinch()
    {
        bot_sample.SetAgentStop(true);
        bot_sample.PlayAnimation(Bot_Sample.sAnimPara_Hited);
        yield return Wait.Seconds(_sAnimClip.Length);
        if (behaviorRoot.currentBehavior == this)
            bot_sample.SetAgentStop(false);
        bCondition = false;
    }

    void Wear(Material[] materials)
    {
        foreach (var body in _arrSkinMeshRenderer)
            body.Material = materials.Length > 0 ? materials[0] : null;
    }
}
