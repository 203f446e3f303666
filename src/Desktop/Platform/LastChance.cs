namespace Knockabout.Desktop;

/// <summary>Leaves a trace in the log of an exception that ends the process, so that a game that vanishes can be explained.</summary>
internal static class LastChance
{
    /// <summary>Until disposed, an exception that nothing caught, on any thread, is reported before the process ends.</summary>
    public static IDisposable Report(Action<object> report)
    {
        UnhandledExceptionEventHandler handler = (_, fault) => report(fault.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += handler;
        return new Unhook(handler);
    }

    sealed class Unhook(UnhandledExceptionEventHandler handler) : IDisposable
    {
        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= handler;
    }
}
