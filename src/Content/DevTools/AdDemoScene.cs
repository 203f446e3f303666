/*
 * Lays out a panel of buttons beside a slot for a native ad, and adds the components that the
 * buttons drive. Some presses go through the GameController, which also gets the panel's title as
 * its text; the others call AdBridge or AdManagerDemo directly through Instant. Those lambdas read
 * Instant at the moment of the press, not while the scene is being built.
 */
namespace Knockabout.Content;

/// <summary>A scene in which each ad format is shown and hidden by hand.</summary>
static class AdDemoScene
{
    public const string Name = "AdDemoScene";

    public static void Build(SceneObject root)
    {
        var canvas = root.Overlay("Demo", 0);
        canvas.Backdrop(Vistas.Town);
        var panel = canvas.Panel(Cream, 880, 900).At(Anchor.Right, -490, 20).Obj;
        var nativeSlot = canvas.Area("Native slot", 280, 250).At(Anchor.TopLeft, 480, -136);
        var controller = root.Add(new GameController { text = panel.Title("Ad library demo", 52, 800).At(0, 380) });
        root.Child(nameof(AdManagerDemo)).Add<AdManagerDemo>();
        root.Child(nameof(FireBaseManagerDemo)).Add<FireBaseManagerDemo>();
        root.Child(nameof(AdBridge)).Add<AdBridge>();

        (string Label, Action Press)[] buttons =
        [
            ("Interstitial", controller.ShowInter),
            ("Rewarded", controller.ShowReward),
            ("Show banner", controller.ShowBanner),
            ("Hide banner", controller.hidebanner),
            ("Show rectangle", controller.ShowMrecs),
            ("Hide rectangle", controller.HideMreacs),
            ("Show native", () => AdBridge.Instant.ShowAd(nativeSlot, NativeUnits.Spare)),
            ("Hide native", () => AdManagerDemo.Instant.HideNativeAsync(NativeUnits.Spare)),
            ("Show collapsible", () => AdBridge.Instant.ShowAd(AD_TYPE.Collapse)),
            ("Hide collapsible", () => AdBridge.Instant.HideAd(AD_TYPE.Collapse)),
            ("Show overlay", () => AdBridge.Instant.ShowAd(AD_TYPE.NativeOverlay)),
            ("Hide overlay", () => AdBridge.Instant.HideAd(AD_TYPE.NativeOverlay)),
            ("App open", controller.ShowAoa),
        ];
        // Even indices go to x = -210 and odd ones to 210, and each pair lies 108 below the last,
        // so the thirteenth button (i = 12) lands at (-210, -368). A Show and its Hide share a row
        // because the Show has an even index; an entry put in between would split the pairs after
        // it. The word Hide at the start of a label also picks the colour.
        foreach (var (i, (label, press)) in buttons.Index())
            panel
                .Button<UiButton>(label, label.StartsWith("Hide", StringComparison.Ordinal) ? Slate : Blue, 400)
                .At(i % 2 * 420 - 210, 280 - i / 2 * 108)
                .Clicked.Add(press);
    }
}
