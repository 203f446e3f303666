/*
 * Takes the launch options through checks that can refuse the start, then into play. The scene
 * name is checked, the data folder is probed and locked, and then the log, window and run are
 * built and handed to the game loop. Refusals found here are thrown as StartupException with a
 * line for the player. Signals cancel a token that the loop polls, so play ends by returning, and
 * the using declarations then unwind in reverse order.
 */
using System.Runtime.InteropServices;
using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, int Seed, string Scene, bool IsDevelopment, bool IsCreative);

/// <summary>Something that keeps the game from starting, said in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>Checks the options, opens the window and plays the shipped game.</summary>
internal static class Launcher
{
    const string LogFile = "log.txt";

    public static void Launch(LaunchOptions options)
    {
        // Checked before anything is created, so a mistyped scene name leaves no folder, lock or
        // window behind.
        if (!Shipped.StartingScenes.Contains(options.Scene))
            throw new StartupException(
                $"There is no scene \"{options.Scene}\" to start in. The scenes are: {string.Join(", ", Shipped.StartingScenes)}."
            );
        string folder = WritableFolder(options.DataFolder);
        // Declared before the other disposables and so released after them: the log is closed
        // while the folder is still locked.
        using var hold = OnlyCopy(folder);

        Warmup.Start();
        using var log = new CappedFile(Path.Combine(folder, LogFile));
        using var lastChance = LastChance.Report(fault =>
            Write(new(LogLevel.Error, $"The game stops on a fault that nothing caught: {fault}"))
        );
        using var window = new GameWindow();
        // Outlives the signal registrations below, since a handler that cancelled a disposed
        // source would throw.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        // Disposed before the window, being declared after it. The shift by 20 turns bytes into
        // whole megabytes: 8,589,934,592 bytes give 8192.
        using var run = new Run(
            new()
            {
                Catalog = Shipped.Catalog(),
                DataFolder = folder,
                Seed = options.Seed,
                IsDevelopmentBuild = options.IsDevelopment,
                IsCreativeBuild = options.IsCreative,
                StartTime = DateTime.Now,
                Device = new()
                {
                    MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
                    UsedMemoryBytes = Environment.WorkingSet,
                },
                LogSink = Write,
            }
        );
        Log.Info($"Started in {options.Scene} with seed {options.Seed}.");
        SceneLoader.Load(options.Scene);
        GameLoop.Play(run, window, stop.Token);

        void Write(LogEntry entry)
        {
            log.AppendLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}");
            if (options.IsDevelopment)
                Console.WriteLine(entry);
        }

        // A second signal is left to end the process the usual way.
        void QuitInGoodOrder(PosixSignalContext signal)
        {
            // Must be read before the token is cancelled. On the first signal it gives true, which
            // holds off the default ending; on the second it gives false, and the process ends.
            // The other way round, the first signal would already end it.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    static string WritableFolder(string path)
    {
        try
        {
            // Creating a folder that already exists succeeds without showing that it can be
            // written, hence the probe after it.
            string folder = Directory.CreateDirectory(path).FullName;
            DataFolder.Probe(folder);
            return folder;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            throw new StartupException(
                DataFolder.ProblemOf(fault) == SaveProblem.DiskFull
                    ? $"The disk of the data folder \"{path}\" is full: free some room, or give another folder with --data-dir."
                    : $"The data folder \"{path}\" cannot be written: {fault.Message}"
            );
        }
    }

    static FolderLock OnlyCopy(string folder)
    {
        try
        {
            // Null means that the lock is taken, a file fault that locking itself failed; each
            // gets its own message. The caller owns the returned lock.
            return FolderLock.TryTake(folder)
                ?? throw new StartupException(
                    $"Another copy of the game is using the data folder \"{folder}\": close it, or give another folder with --data-dir."
                );
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be locked: {fault.Message}");
        }
    }
}
