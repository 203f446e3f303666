namespace Knockabout.Services;

/// <summary>A house ad that stands beside the game, and is shown, hidden and refilled in place.</summary>
sealed class InlineAd(HouseAdNetwork network, string unitId)
{
    HouseAdView? view;
    AdFill? fill;
    bool isCounted,
        isDestroyed;

    public required AdSize Size { get; set; }
    public required AdPlace Place { get; set; }
    public bool IsWanted { get; set; }
    public Action? Impression { get; init; }
    public Action? Clicked { get; init; }

    /// <summary>With this set, the ad has a close button.</summary>
    public Action? Closed { get; set; }

    public void Load(Action loaded, Action<AdError> failed) =>
        network.Request(
            unitId,
            answer =>
            {
                if (isDestroyed)
                    return;
                (fill, isCounted) = (answer, false);
                network.Deliver(loaded);
                // Its owner may hide it on hearing of the load, and may hear of that a frame late.
                network.After(.05f, Refresh);
            },
            error => network.Deliver(isDestroyed ? null : () => failed(error))
        );

    public void SetWanted(bool wanted)
    {
        IsWanted = wanted;
        Refresh();
    }

    public void Destroy()
    {
        isDestroyed = true;
        Refresh();
    }

    public void Refresh()
    {
        if (!IsWanted || isDestroyed || fill is null)
        {
            view.OrNull()?.Remove();
            view = null;
            return;
        }
        string path = Size == AdSize.MediumRectangle ? HouseAdView.RectanglePath : HouseAdView.StripPath;
        view ??= HouseAdView.Open(path, fill.Ad, Closed is null ? null : OnClosed, () => network.Deliver(Clicked));
        view.Fill(fill.Ad);
        var (anchor, pivot) = Place.Resolve(Size);
        (view.Frame.AnchorMin, view.Frame.AnchorMax, view.Frame.Pivot, view.Frame.AnchoredPosition) = (
            anchor,
            anchor,
            pivot,
            default
        );
        if (!isCounted)
            network.After(0, () => network.Deliver(Impression));
        isCounted = true;
    }

    void OnClosed(HouseAdView closedView)
    {
        (view, IsWanted) = (null, false);
        network.Deliver(Closed);
    }
}
