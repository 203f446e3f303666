namespace Knockabout.Engine;

/// <summary>Keeps a fault in the callback that caused it: it is logged, and the frame goes on.</summary>
public static class Guard
{
    public static void Invoke(Action? action) => Invoke(static call => call?.Invoke(), action);

    public static void Invoke<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
