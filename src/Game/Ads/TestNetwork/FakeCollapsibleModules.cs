/*
 * Keeps a size flag for each unit, which fakeCollapse flips before it relabels the button and
 * anchors the view anew. A successful show and a press of the first button both end there, and
 * Load resets the flag, so a freshly loaded unit first appears large. The two subclasses choose
 * the position and whether a finished load shows the unit by itself.
 */
namespace WEXA;

/// <summary>A placeholder whose button, and every show, switches it between a large and a small size.</summary>
public abstract class FakeCollapsibleModule() : FakeBannerModule("AD/Mrecs", LargeShare)
{
    const float LargeShare = .3f;

    readonly Dictionary<int, bool> isFullSizes = [];

    protected abstract BannerPosition TogglePosition { get; }

    public override void Load(int ID = 0)
    {
        Log.Info($"{Obj.Name}---{ID}");
        isLoadeds[ID] = isFullSizes[ID] = false;
        base.Load(ID);
    }

    protected override void Initialize()
    {
        // The base call creates the view that Buttons searches, so it has to come first.
        base.Initialize();
        Buttons[0].Clicked.Add(fakeCollapse);
    }

    protected override void OnShowTried(int ID, bool succeeded)
    {
        if (succeeded)
            fakeCollapse();
    }

    void fakeCollapse()
    {
        Raise(AdUnitEvent.OnClick, UnitId(openedID));
        InvokeCallback(openedID, AdUnitState.Click);
        // After a load the flag is false: the first show makes it true, giving .3 of the height
        // and the label Collapse, and the next press makes it false, giving .12 and Full.
        bool isLarge = isFullSizes[openedID] = !isFullSizes.GetValueOrDefault(openedID);
        Buttons[0].Obj.GetInChildren<UiText>()!.Text = isLarge ? "Collapse" : "Full";
        Anchor(TogglePosition, isLarge ? LargeShare : bannerMin);
    }
}

/// <summary>The test network's collapsible banner.</summary>
public sealed class AdUnitModuleCollapse_Base : FakeCollapsibleModule
{
    protected override bool ShowsByDefault => false;
    protected override BannerPosition TogglePosition => Settings.CollapsePosition;
}

/// <summary>The test network's medium rectangle.</summary>
public sealed class AdUnitModuleMrecs_Base : FakeCollapsibleModule
{
    protected override bool ShowsByDefault => Settings.MrecsDefaultShow;
    protected override BannerPosition TogglePosition => Settings.BannerPosition;
}
