namespace Knockabout.Desktop;

/// <summary>Leaves a trace in the log of whatever ends the process, so that a game that vanishes can be explained.</summary>
internal static class LastChance
{
    /// <summary>Until disposed, an exception that nothing caught, on any thread, is reported before the process ends.</summary>
    public static IDisposable Report(string logPath, Action<object> report)
    {
        // What the runtime itself writes as it fails, such as an internal error, goes to standard error.
        ParentConsole.KeepStandardErrorIn(logPath);
        UnhandledExceptionEventHandler handler = (_, fault) => report(fault.ExceptionObject);
        AppDomain.CurrentDomain.UnhandledException += handler;
        return new Unhook(handler);
    }

    sealed class Unhook(UnhandledExceptionEventHandler handler) : IDisposable
    {
        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= handler;
    }
}
