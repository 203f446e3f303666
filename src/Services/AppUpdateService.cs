namespace Knockabout.Services;

/// <summary>What the store says about a newer version.</summary>
public sealed record UpdateOffer(bool IsAvailable = false, bool AllowsImmediate = false, bool AllowsFlexible = false);

/// <summary>An update on its way.</summary>
public sealed class UpdateDownload(bool isImmediate)
{
    public bool IsImmediate => isImmediate;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>The store's update check. It offers nothing unless told to, and installs nothing.</summary>
public sealed class AppUpdateService : StandIn
{
    const int DownloadFrames = 20;

    public UpdateOffer Offer { get; set; } = new();
    public UpdateDownload? Started { get; private set; }

    /// <summary>The offer; none when the check failed.</summary>
    public async Task<UpdateOffer?> Check() => await RoundTrip() ? Offer : null;

    public UpdateDownload Start(bool immediate)
    {
        Started = new UpdateDownload(immediate);
        Advance(Started).Forget();
        return Started;
    }

    static async Task Advance(UpdateDownload download)
    {
        for (int frame = 1; frame <= DownloadFrames; frame++)
        {
            await Later.NextFrame();
            download.Progress = (float)frame / DownloadFrames;
        }
    }
}
