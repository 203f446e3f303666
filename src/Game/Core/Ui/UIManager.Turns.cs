namespace Knockabout.Game;

// A popup that nobody asked for by a click waits its turn, so that one popup shows at a time.
public sealed partial class UIManager
{
    readonly List<(Type Screen, Action Open)> waiting = [];

    /// <summary>Opens the screen now if nothing is in the way, else once the popups, steps and ads ahead of it are done, in the order asked.</summary>
    public void OpenInTurn<T>()
        where T : UICanvas
    {
        if (waiting.Count == 0 && IsFree())
            OpenUI_Immediately<T>();
        else if (!waiting.Exists(entry => entry.Screen == typeof(T)))
            waiting.Add((typeof(T), () => OpenUI_Immediately<T>()));
    }

    void OpenNextInTurn()
    {
        if (waiting.Count == 0 || !IsFree())
            return;
        var next = waiting[0];
        waiting.RemoveAt(0);
        next.Open();
    }

    bool IsFree() =>
        !Clock.IsHeld
        && !(GameManager.Existing?.IsPopupOpening ?? IsPopupOpening)
        && GM.Existing?.actionQueue.Count is null or 0;
}
