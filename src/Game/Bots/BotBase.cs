/*
 * Gives bots a walking agent, a stored destination, one shared count-down and a state machine.
 * ChangeState swaps the current state, which calls back into the bot to move, attack or change
 * state again. A patrol begins in StartPatrol, which has UpdateDestination fill the destination
 * field and then passes it to SetDestination. The base Tick is empty, so a subclass has to drive
 * OnExecute itself.
 */
namespace Knockabout.Game;

/// <summary>One state of a state-driven bot. Two states are the same when they are of the same class.</summary>
public interface IState<in T>
{
    void OnEnter(T bot);
    void OnExecute(T bot);
    void OnExit(T bot);
}

/// <summary>A character that walks with an agent and is driven by states that share one count-down.</summary>
public abstract class BotBase<T> : Character
    where T : BotBase<T>
{
    const string NoState = "None";
    const float ArrivalDistance = .5f;
    const float RandomPointReach = 10;

    internal Anim? anim;
    internal BotDataSO botDataSO = null!;
    internal NavAgent agent = null!;
    internal MoveZone? moveZone;

    public readonly Signal<string> OnStateChanged = new();

    protected Vector3 destination;
    protected IState<T>? currentState;

    public string currentStateName { get; private set; } = NoState;
    public CounterTime Counter { get; } = new();
    public Vector3 Destination => destination;
    public MoveZone? MoveZone => moveZone;

    /// <summary>
    /// Subtracts the height gap from the straight distance, so a target somewhat above or below the
    /// bot can still count as reached: .3 along and .4 up gives .5 - .4 = .1, under the limit of
    /// .5.
    /// </summary>
    public bool IsDestination =>
        Vector3.Distance(Obj.Position, destination) - MathF.Abs(Obj.Position.Y - destination.Y) < ArrivalDistance;

    public float FinalSpeed
    {
        get => finalSpeed;
        set => agent.Speed = finalSpeed = value;
    }

    public void SetMoveZone(MoveZone zone) => moveZone = zone;

    /// <summary>
    /// The new state is current before its OnEnter runs, but currentStateName changes only after
    /// that. The name is read from currentState, not from the argument, so it stays right when
    /// OnEnter itself changes state. Null leaves the bot without a state, and CanExecute then
    /// returns false.
    /// </summary>
    public void ChangeState(IState<T>? state)
    {
        currentState?.OnExit((T)this);
        currentState = state;
        state?.OnEnter((T)this);
        currentStateName = currentState?.GetType().Name ?? NoState;
        OnStateChanged.Raise(currentStateName);
    }

    public bool IsState(IState<T> state) => currentState?.GetType() == state.GetType();

    public virtual void OnMoveStop(bool isStopWithIdle)
    {
        agent.OrNull()?.Enabled = false;
        if (isStopWithIdle)
            ChangeAnim(Constants.ANIM_IDLE);
    }

    public virtual void SetDestination(Vector3 point, string? animeName = null)
    {
        agent.Enabled = true;
        // Subclasses set finalSpeed without telling the agent, so this is where their new speed
        // takes hold.
        agent.Speed = finalSpeed;
        destination = point;
        if (!agent.SetDestination(point))
            DebugLog($"BotBase [{Obj.Name}] -> SetDestination ERROR NOT ON NAV MESH ");
        if (animeName != null)
            ChangeAnim(animeName);
    }

    public virtual Vector3 GetRandomPoint(float range) =>
        Walkable.Sample(Obj.Position + Rng.InsideSphere * range, out var hit, RandomPointReach) ? hit : Vector3.Zero;

    public virtual void OnAttack()
    {
        PlaySFXAttack();
        ChangeAnim(Constants.ANIM_ATTACK);
    }

    public virtual void UpdateDestination(int level) => PickPatrolPoint(Obj.Position.Y);

    public virtual void PlaySFXAttack() { }

    public virtual void DoSpecial() { }

    public virtual void UseSkill() { }

    public virtual void DoNothing() { }

    // The dog alert and the sky-dive hold the cat still without leaving the state of play.
    public virtual bool CanExecute() =>
        GameManager.Instant.IsState(GameState.GamePlay)
        && !CutSceneSPManager.Instant.IsShowCutScene
        && currentState != null;

    public virtual void Tick() { }

    /// <summary>Sets off for a random point of the bot's area.</summary>
    internal void StartPatrol(string animeName)
    {
        UpdateDestination(GM.Instant.soData.userDataSO.level);
        SetDestination(destination, animeName);
    }

    /// <summary>
    /// Without a zone the bot's own position becomes the target, so IsDestination is true at once.
    /// </summary>
    protected void PickPatrolPoint(float height) =>
        destination = moveZone?.GetRandomPointInZone(height) ?? Obj.Position;
}
