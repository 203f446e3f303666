/*
 * Checks that each native ad layout hides an element for a missing value and shows it again when a
 * value returns. The setters of AdNativeObject hand back the element they filled, or null, and the
 * test compares that with the element's own active flag.
 */
namespace Knockabout.Game.Tests;

public sealed class NativeViewTests
{
    public static TheoryData<string> Views => [nameof(NativeAdViews.Card), nameof(NativeAdViews.Poster)];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_shows_what_the_ad_has_and_hides_what_it_lacks(string name)
    {
        using var run = new GameRun();
        // The name is resolved by reflection, so a layout must be a public static field of
        // NativeAdViews that holds a Template.
        var template = (Template)typeof(NativeAdViews).GetField(name)!.GetValue(null)!;
        var view = template.Instantiate().Require<AdNativeObject>();
        // The order must match refill entry by entry, since elements pairs the two lists by index.
        Func<SceneObject?>[] fill =
        [
            () => view.SetIconTexture(null),
            () => view.SetHeadlineText(null),
            () => view.SetAdChoicesLogoTexture(null),
            () => view.SetCallToActionText(null),
            () => view.SetAdvertiserText(null),
            () => view.SetBodyText(null),
            () => view.SetPrice(null),
            () => view.SetStore(null),
        ];
        Func<SceneObject?>[] refill =
        [
            () => view.SetIconTexture(new CameraPicture()),
            () => view.SetHeadlineText("Fresh fish"),
            () => view.SetAdChoicesLogoTexture(new CameraPicture()),
            () => view.SetCallToActionText("Buy"),
            () => view.SetAdvertiserText("The fishmonger"),
            () => view.SetBodyText("Caught this morning."),
            () => view.SetPrice("3 fish"),
            () => view.SetStore("Market"),
        ];

        // Elements are shown first, because a setter given null returns null and the hidden
        // element could not be reached otherwise.
        var elements = new SceneObject?[refill.Length];
        for (int i = 0; i < refill.Length; i++)
            Assert.True((elements[i] = refill[i]()) is { IsSelfActive: true }, $"Element {i} is not shown.");
        // An element that the ad lacks is hidden, and nothing is handed out to be clicked for it.
        for (int i = 0; i < fill.Length; i++)
            Assert.Equal((null, false), (fill[i](), elements[i]!.IsSelfActive));
        for (int i = 0; i < refill.Length; i++)
            Assert.True(refill[i]() is { IsSelfActive: true }, $"Element {i} is not shown again.");
    }
}
