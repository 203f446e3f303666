/*
 * Runs a single check when the component starts, without holding up anything else. The store's
 * offer decides the path: an immediate update is preferred, a flexible one is the second choice,
 * and an offer that allows neither starts nothing.
 */
namespace WEXA;

/// <summary>Asks the store once a launch for a newer version, and starts the update.</summary>
public sealed class UpdateManager : WEXA.Singleton<UpdateManager>
{
    /// <summary>
    /// The object outlives scene changes, so a flexible download can still be followed after the
    /// start-up scenes.
    /// </summary>
    protected override void OnCreated() => Obj.KeepAcrossScenes();

    protected override void OnStarted() => CheckForUpdate().Forget();

    async Task CheckForUpdate()
    {
        LibLog.Info("==> Start check update");
        var store = Run.Get<AppUpdateService>();
        var offer = await store.Check();
        if (offer is null)
            LibLog.Error("==> There is some errors on update");
        LibLog.Info("==> Get update Info success");

        if (offer is null)
            LibLog.Info("==> There is no update for now!");
        else if (offer is { IsAvailable: true, AllowsImmediate: true })
        {
            LibLog.Info("==> Start Immediate Update ");
            store.Start(immediate: true);
        }
        else if (offer is { IsAvailable: true, AllowsFlexible: true })
        {
            LibLog.Info("==> Start Flexible Update ");
            // Checks once a frame until the download is done; a progress of 0.25 is logged as 25%.
            for (var download = store.Start(immediate: false); !download.IsDone; await NextFrame())
                LibLog.Info($"==> Flexible Update {download.Progress * 100}%");
        }
    }
}
