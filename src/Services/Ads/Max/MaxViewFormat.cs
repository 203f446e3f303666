namespace Knockabout.Services;

/// <summary>MAX's banners or rectangles. A unit stays hidden until it is shown.</summary>
public sealed class MaxViewFormat(MaxSdk network, string formatName, AdSize size) : MaxFormat(network, formatName)
{
    const float AutoRefreshSeconds = 60;

    readonly Dictionary<string, InlineAd> ads = [];

    /// <summary>A token for each unit that refreshes itself; a timer whose token has gone does nothing.</summary>
    readonly Dictionary<string, object> autoRefreshing = [];

    /// <summary>Pressing a house ad opens nothing, so it expands and collapses at once.</summary>
    public event Action<string>? Expanded,
        Collapsed;

    /// <summary>Makes the unit's view, or moves the one that it has.</summary>
    public void Create(string unitId, AdPlace place)
    {
        ads.TryAdd(
            unitId,
            new(Network, unitId)
            {
                Size = size,
                Place = place,
                Impression = () => RaisePaid(unitId),
                Clicked = () => OnClicked(unitId),
            }
        );
        ads[unitId].Place = place;
    }

    public override void Load(string unitId) =>
        ads[unitId].Load(() => RaiseLoaded(unitId), error => RaiseLoadFailed(unitId, error));

    public void Show(string unitId) => ads.GetValueOrDefault(unitId)?.SetWanted(true);

    public void Hide(string unitId) => ads.GetValueOrDefault(unitId)?.SetWanted(false);

    public void SetWidth(string unitId, float points) => ads[unitId].Size = new(size.Points with { X = points });

    public void SetBackgroundColor(string unitId, Colour colour) =>
        Network.Flags["Banner background opacity"] = colour.A;

    public void SetAutoRefresh(string unitId, bool on)
    {
        if (!on)
            autoRefreshing.Remove(unitId);
        else if (autoRefreshing.TryAdd(unitId, new()))
            RefreshLater(unitId, autoRefreshing[unitId]);
    }

    void RefreshLater(string unitId, object token) =>
        Network.After(
            AutoRefreshSeconds,
            () =>
            {
                if (autoRefreshing.GetValueOrDefault(unitId) != token)
                    return;
                if (ads[unitId].IsWanted)
                    Load(unitId);
                RefreshLater(unitId, token);
            }
        );

    void OnClicked(string unitId)
    {
        RaiseClicked(unitId);
        Expanded?.Invoke(unitId);
        Collapsed?.Invoke(unitId);
    }
}
