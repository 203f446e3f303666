namespace Knockabout.Game;

/// <summary>A chaser: patrols its zone, notices the player by sight or by presence, and ends the run with a catch.</summary>
public partial class AggressionBot : BotBase<AggressionBot>
{
    const string ChaserLayer = "Boss";
    const int BlindMilliseconds = 5000;
    const int HaltMilliseconds = 3000;
    const float ReviveClearance = 9;
    const float ReviveHold = 1.5f;
    const int FarSideTries = 12;

    Vector3? revivedAt;

    internal ZoneArea currentZone;
    internal SceneObject? botSight;
    internal SceneObject? moveZoneMinPoint;
    internal SceneObject? moveZoneMaxPoint;
    internal float lastSitTime;

    public override void OnInit()
    {
        ClearTimers();
        UpdateNormalSpeed();
        lastPlayChasingSound = coolDownChasingSound + 1;
        Obj.Layer = Layers.Named(ChaserLayer);
        foreach (var child in Obj.Children)
            child.Layer = Obj.Layer;
        DisableBotSign();
        GameManager.Instant.OnGameStateChanged.Add(HandleGameStateChanged);
        GM.Instant.action.OnReviveDone.Add(OnReviveDone);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        GameManager.Existing?.OnGameStateChanged.Remove(HandleGameStateChanged);
    }

    public override void ChangeAnim(string animName, Player? player = null) => anim?.ChangeAnim(animName);

    public void ChangeIdleState()
    {
        SetDestination(Obj.Position, Constants.ANIM_IDLE);
        ChangeState(new AggressionBotIdleState());
    }

    public void HandleSitState()
    {
        if (currentState is AggressionBotSitState)
            return;
        if (lastSitTime > botDataSO.walkTime)
            ChangeState(new AggressionBotSitState());
        lastSitTime += Clock.Delta;
    }

    public virtual void UpdateSitPosition() => destination = (moveZone?.SitPoint ?? Obj).Position;

    public virtual void UpdateSitRotation() { }

    public virtual Vector3 GetRandomPointInZone(Vector3 minPoint, Vector3 maxPoint, float yPosition) =>
        Game.MoveZone.WalkablePoint(minPoint, maxPoint, yPosition).WithY(yPosition);

    public void HandleGameStateChanged(GameState state)
    {
        if (state == GameState.LoseGame)
            ResetBot();
        else if (state == GameState.LevelUp && IsChasing)
            ChangeIdleState();
    }

    public void ResetBot() => HaltThenIdle().Forget();

    public void OnPlayerReviveHandle()
    {
        ChangeState(new AggressionBotPatrolState());
        ClearTimers();
        DisableBotSign();
    }

    /// <summary>Blinds the bot for a few seconds.</summary>
    public void DisableBotSign() => BlindForAWhile().Forget();

    protected override void OnFrame()
    {
        // Under a menu the clock runs on, but nobody may gain on the cat: the chase resumes from where it stood.
        agent.IsStopped = !GameManager.Instant.IsState(GameState.GamePlay);
        if (!CanExecute())
            return;
        currentState!.OnExecute(this);
        if (IsChasing)
            WhileChasing();
        else
            WhileCalm();
    }

    protected virtual void WhileChasing() { }

    protected virtual void WhileCalm()
    {
        HandlePlayerDetection();
        HandleSitState();
    }

    /// <summary>Being moved to a check-point ends any chase, and is no escape.</summary>
    void OnReviveDone()
    {
        if (currentState is AggressionBotChasingState chase)
            chase.isChasing = false;
        target?.IsChasedByBot = false;
        OnPlayerReviveHandle();
        if (target is { } cat)
            StandBackFrom(cat.Obj.Position);
    }

    /// <summary>The cat comes back out of reach: a hunter that stands near is sent off to the far side of its area,
    /// and none notices the cat until it has moved from where it came back.</summary>
    void StandBackFrom(Vector3 spot)
    {
        revivedAt = spot;
        if (moveZone is null || Vector3.Distance(Obj.Position, spot) >= ReviveClearance)
            return;
        var farthest = Obj.Position;
        for (int i = 0; i < FarSideTries; i++)
        {
            var point = moveZone.GetRandomPointInZone(Obj.Position.Y);
            if (Vector3.Distance(point, spot) > Vector3.Distance(farthest, spot))
                farthest = point;
        }
        agent.Warp(farthest);
        StartPatrol(Constants.ANIM_WALK);
    }

    /// <summary>Until the cat leaves the spot where it came back, no hunter may set off after it.</summary>
    bool IsHeldBack
    {
        get
        {
            if (revivedAt is { } spot && target is { } cat && Vector3.Distance(cat.Obj.Position, spot) > ReviveHold)
                revivedAt = null;
            return revivedAt is not null;
        }
    }

    void ClearTimers() => lastTimeFindPlayer = lastSitTime = 0;

    async Task HaltThenIdle()
    {
        SetDestination(Obj.Position);
        await Delay(HaltMilliseconds);
        ChangeState(new AggressionBotIdleState());
        ClearTimers();
        DisableBotSign();
    }

    async Task BlindForAWhile()
    {
        botSight?.SetActive(false);
        await Delay(BlindMilliseconds);
        botSight?.SetActive(true);
    }
}
