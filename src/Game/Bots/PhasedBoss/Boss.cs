/*
 * Runs the boss's attacks as a loop. AttackRandom asks Phases for an index, that attack plays and
 * later raises its own OnAttackDone, and the handler here schedules the next AttackRandom after a
 * random delay. OnCreated closes the loop by giving the attacks their event relay and their boss,
 * so it has to come before any Play. Every reported change of health goes to Phases as a
 * percentage.
 */
namespace Knockabout.Game;

/// <summary>The earlier boss. It unlocks attacks as its health falls, plays each new one at once, and otherwise picks by weight.</summary>
public sealed class Boss : Character, IHit
{
    const float FlashSeconds = .02f;

    internal float _fMinDelayBetweenAttack,
        _fMaxDelayBetweenAttack;
    internal Animator _animator = null!;
    internal BodyRenderer body = null!;

    /// <summary>In the order in which falling health unlocks them.</summary>
    internal BossAttack[] _arrBossAttack = [];

    public Character? charTarget => LevelManager.Existing?.player;

    AttackPhases Phases => field ??= new(_arrBossAttack);

    public void AttackRandom()
    {
        // Pick takes a percentage, so 30 health out of 120 is passed as 25. A null answer plays
        // nothing and schedules nothing.
        if (Phases.Pick(fCurrentHealth / fMaxHealth * 100) is { } index)
            _arrBossAttack[index].Play(_animator);
    }

    public void OnAttackDone()
    {
        Log.Info("Boss -> OnAttackDone");
        Schedule(AttackRandom, Rng.Range(_fMinDelayBetweenAttack, _fMaxDelayBetweenAttack));
    }

    public void OnHit(OnHitInfo info)
    {
        if (info.objOwner.OrNull() is { } attacker)
            Obj.LookAt(attacker.Position);
        fCurrentHealth -= info.fDamage;
        if (fCurrentHealth <= 0)
            GM.Instant.action.OnBossDie.Raise(Obj);
        if (!_bTakeDmgRedEffect)
            return;
        string id = $"{Obj.Id}BossTakeDmg";
        body.Material = _matTakeDmg;
        // Kills the delay of the previous hit, whose timer would otherwise cut this flash short.
        // The object's id in the key keeps one boss from cancelling another's.
        Tween.KillAll(id);
        Tween.Delay(FlashSeconds, () => body.Material = _matNormal).WithId(id);
    }

    public int GetLevelRequired() => 0;

    public void SetExplosionPos(Vector3 position) { }

    public void ShowLevelRequired() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        fCurrentHealth = fMaxHealth;
        _matNormal = body.Material;
        var relay = _animator.Obj.Require<BossAnimEventCallback>();
        foreach (var attack in _arrBossAttack)
        {
            (attack.bossAnimEventCallback, attack.boss) = (relay, this);
            attack.OnAttackDone.Add(OnAttackDone);
        }
        OnHpCurrentChangeFromTo.Add(OnActionHpCurrentChangeFromTo);
        // Health was filled before the handler was added, so the opening 100 percent has to be
        // reported by hand.
        OnActionHpCurrentChangeFromTo(fMaxHealth, fMaxHealth);
    }

    protected override void OnStarted() => GM.Instant.action.OnEBossSceneStateChange.Add(OnEBossSceneStateChange);

    void OnActionHpCurrentChangeFromTo(float from, float to) => Phases.NoteHealth(to / fMaxHealth * 100);

    void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        Log.Info($"Boss -> OnEBossSceneStateChange : {from} -> {to}");
        if (to == EBossSceneState.ReadyToPlay)
            fCurrentHealth = fMaxHealth;
    }
}
