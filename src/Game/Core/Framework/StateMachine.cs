namespace Knockabout.Game;

/// <summary>A state machine whose states are methods that fill an enter, an execute and an exit callback.</summary>
public sealed class StateMachine
{
    public delegate void StateAction(ref Action? onEnter, ref Action? onExecute, ref Action? onExit);

    Action? onEnter;
    Action? onExecute;
    Action? onExit;
    StateAction? c_StateMachine;
    StateAction? p_StateMachine;

    public void Execute() => onExecute?.Invoke();

    public void ChangeState(StateAction state)
    {
        onExit?.Invoke();
        onEnter = onExecute = onExit = null;
        state(ref onEnter, ref onExecute, ref onExit);
        onEnter?.Invoke();
        p_StateMachine = c_StateMachine;
        c_StateMachine = state;
    }

    public bool IsState(StateAction state) => c_StateMachine == state;

    public bool IsP_State(StateAction state) => p_StateMachine == state;
}
