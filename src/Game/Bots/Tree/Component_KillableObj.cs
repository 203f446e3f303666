/*
 * Guards hit points behind the _iHPCurrent setter, which stores the value, raises
 * OnCurrentHealthChange and runs Die on the step from above zero to zero. Damage arrives through
 * TakeDmg, called directly or by the signals of the contact elements. A hit on a living object
 * also shows a label, which listens to both signals until the object dies or three seconds pass
 * without another hit.
 */
namespace Knockabout.Game;

/// <summary>The hit points of a bot or of any other damageable object, with the label that shows them.</summary>
public class Component_KillableObj : ExtendBehaviour
{
    const float LabelTime = 3;

    internal bool bImmortalValue;
    internal float _iHPMax = 100;
    internal DamageContactElement[] _arrDamageContactElement = [];
    internal Template? _vfxExplosion;

    /// <summary>The current and the maximum hit points, and how many were lost.</summary>
    public readonly Signal<float, float, float> OnCurrentHealthChange = new();
    public readonly Signal OnDeath = new();

    bool bCacheImmortalStartValue;
    float _iHPCurrentValue;
    ElementStatsUI? _elementStatsUI;

    public float iHPMax => _iHPMax;
    public DamageContactElement[] arrDamageContactElement => _arrDamageContactElement;

    public bool bImmortal
    {
        get => bImmortalValue;
        set
        {
            DebugLog($"Immortal -> set -> {value}");
            bImmortalValue = value;
        }
    }

    public float _iHPCurrent
    {
        get => _iHPCurrentValue;
        set
        {
            float previous = _iHPCurrentValue,
                current = MathF.Max(value, 0);
            // Stored before the signal is raised, because listeners such as
            // BehaviorTrigger_OnHPChange read the percentage back from here.
            _iHPCurrentValue = current;
            // The loss is what was really taken: with 10 left, a hit of 25 reports 10. A refill
            // from 30 to 100 reports -70.
            OnCurrentHealthChange.Raise(current, _iHPMax, previous - current);
            // The test on the previous value keeps a hit on a dead object from running the death
            // again.
            if (current == 0 && previous > 0)
                Die();
        }
    }

    string LabelTimerId => $"{Obj.Id}ElementStatsUI";

    public void TakeDmg(OnHitInfo info)
    {
        if (bImmortal)
        {
            DebugLog("OnTakeDmg false cuz Immortal");
            return;
        }
        DebugLog($"OnTakeDmg : {info.objOwner?.Name} / {info.weaponType} / {info.fDamage}");
        // The label comes before the subtraction, so that it is already subscribed when this hit's
        // change is raised.
        if (_iHPCurrent > 0)
            ShowLabel();
        _iHPCurrent -= info.fDamage;
    }

    public void Reset()
    {
        _iHPCurrent = _iHPMax;
        bImmortal = bCacheImmortalStartValue;
    }

    public float GetCurrentHPPercent() => _iHPCurrent / _iHPMax * 100;

    /// <summary>
    /// Reports a loss of 1 with the hit points unchanged, so listeners that ask for a positive loss
    /// react as they do to a hit.
    /// </summary>
    public void InvokeOnHPChange() => OnCurrentHealthChange.Raise(_iHPCurrent, _iHPMax, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var part in _arrDamageContactElement)
            part.OnActionHit.Add(TakeDmg);
        bCacheImmortalStartValue = bImmortal;
        _iHPCurrent = _iHPMax;
    }

    void Die()
    {
        // Raised while the label is still subscribed; after DetachLabel it would not hear of the
        // death.
        OnDeath.Raise();
        // The label puts itself away on a death, and may serve somebody else by the time the timer ends.
        Tween.KillAll(LabelTimerId);
        DetachLabel();
        if (_vfxExplosion != null)
            GM.Instant.pool.SpawnObject(_vfxExplosion, Obj.Position, Quaternion.Identity);
    }

    void ShowLabel()
    {
        if (!_elementStatsUI.IsAlive())
        {
            _elementStatsUI = GM.Instant.flow.AddElementStatsUI();
            _elementStatsUI.FirstSetup(Obj);
            OnCurrentHealthChange.Add(_elementStatsUI.OnItemHealthChange);
            OnDeath.Add(_elementStatsUI.OnDie);
        }
        // Each hit restarts the countdown. The id contains the object's own, which keeps the
        // timers of other objects running.
        Tween.KillAll(LabelTimerId);
        Tween.Delay(LabelTime, () => DetachLabel()?.Recycle()).WithId(LabelTimerId);
    }

    /// <summary>
    /// Hands the label back, or null if there is none, so that the caller decides its fate: the
    /// timer recycles it, Die does not.
    /// </summary>
    ElementStatsUI? DetachLabel()
    {
        var label = _elementStatsUI.OrNull();
        _elementStatsUI = null;
        if (label != null)
        {
            OnCurrentHealthChange.Remove(label.OnItemHealthChange);
            OnDeath.Remove(label.OnDie);
        }
        return label;
    }
}
