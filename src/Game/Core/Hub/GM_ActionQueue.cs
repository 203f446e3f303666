namespace Knockabout.Game;

/// <summary>Runs steps one after another; each ends by calling <see cref="ActionDone"/>.</summary>
public sealed class GM_ActionQueue : Component
{
    readonly Queue<Action?> queueAction = [];
    int released;

    /// <summary>The running step and those that wait.</summary>
    public int Count => queueAction.Count;

    public void AddAction(Action? action)
    {
        queueAction.Enqueue(action);
        if (queueAction.Count == 1)
            RunHead();
    }

    public void ActionDone()
    {
        if (!queueAction.TryDequeue(out _))
            return;
        released++;
        if (queueAction.Count > 0)
            RunHead();
    }

    void RunHead()
    {
        if (queueAction.Peek() is not { } step)
        {
            Log.Error("GM_ActionQueue -> an empty step was released");
            ActionDone();
            return;
        }

        int releasedBefore = released;
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // A step that threw after releasing itself must not release its successor too.
            if (released == releasedBefore)
                ActionDone();
        }
    }
}
