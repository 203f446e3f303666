/*
 * Builds the three layouts in which a native ad can appear: an upright card and a wide strip for
 * the screen, and a poster for the world. Card and Strip only choose boxes and leave the building
 * to Flat, while Poster places sprites and 3D text by hand. Each ends by adding a library
 * component that holds the parts by role, so the ad's content can be put into them. The background
 * is a template of its own, with one copy already placed in the layout.
 */
namespace Knockabout.Content;

/// <summary>The layouts of native ads.</summary>
static class NativeAdViews
{
    /// <summary>The poster's size in metres, before its parent's scale.</summary>
    public static readonly Vector2 PosterSize = new(1.6f, 1);

    /// <summary>
    /// A picture that fills its parent, with a clear image over it as the click area. The clear
    /// image gives the area something to be hit without hiding the picture.
    /// </summary>
    static readonly Template FlatBackground = new(
        "Background",
        root => root.Stretch(0).With(new UiImage()).Group("Click area").Add(new UiImage { Colour = Colour.Clear })
    );

    /// <summary>
    /// The same two parts for the world, where the sprite takes the poster's size in metres and not
    /// that of a parent box.
    /// </summary>
    static readonly Template WorldBackground = new("Background", root => root.With(new SpriteRenderer { Size = PosterSize }).Child("Click area"));

    /// <summary>For an upright cell: the picture above the words.</summary>
    public static readonly Template Card = new(
        "AD/AdNative",
        root =>
            Flat(
                root,
                picture: new(.05f, .5f, .95f, .95f),
                icon: new(.25f, .56f, .75f, .9f),
                headline: new(.05f, .38f, .95f, .5f),
                body: new(.06f, .2f, .94f, .38f),
                action: new(.05f, .1f, .95f, .2f),
                advertiser: new(.05f, .02f, .95f, .1f)
            )
    );

    /// <summary>For a wide band: the picture beside the words.</summary>
    public static readonly Template Strip = new(
        "Native strip",
        root =>
            Flat(
                root,
                picture: new(.02f, .1f, .24f, .9f),
                icon: new(.04f, .14f, .22f, .86f),
                headline: new(.26f, .5f, .78f, .94f),
                body: new(.26f, .08f, .78f, .5f),
                action: new(.79f, .42f, .98f, .9f),
                advertiser: new(.79f, .08f, .98f, .42f)
            )
    );

    /// <summary>For a board in the world. It faces +Z.</summary>
    public static readonly Template Poster = new(
        "Native poster",
        root =>
        {
            // Whoever looks at its face has +X on their left.
            Text3D Words(string name, float x, float y, float size, float width) =>
                root.Child(name, new(-x, y, .03f)).Add(new Text3D("", size) { MaxWidth = width });
            // Like Words, it takes x as the viewer sees it and turns the sign: the icon's -.46
            // becomes +.46, which is the viewer's left. Pictures lie at depth .02 and words at
            // .03, so that words stay in front and neither lies in the background's plane.
            SpriteRenderer Picture(string name, float x, float y, float size) =>
                root.Child(name, new(-x, y, .02f)).Add(new SpriteRenderer { Size = new(size) });

            // Positions are measured from the poster's centre, so everything must stay within .8
            // across and .5 up. The choices mark, .1 wide at -.73 and .43, reaches .78 and .48.
            // The parent's scale comes on top: on a hoarding, all of this grows 2.2 times.
            root.Add(
                new AdNativeObject_GO
                {
                    adBGTemplate = WorldBackground,
                    adBGFitter = WorldBackground.Place(root.Child("Backgrounds")),
                    adIcon = Picture("Icon", -.46f, .1f, .56f),
                    adChoice = Picture("Choices", -.73f, .43f, .1f),
                    headLine = Words("Headline", .3f, .19f, .2f, .88f),
                    callToAction = Words("Action", .3f, -.04f, .13f, .8f),
                    body = Words("Body", 0, -.385f, .11f, 1.5f),
                    advertiser = Words("Advertiser", .62f, .42f, .085f, .32f),
                    price = Words("Price", .1f, -.19f, .08f, .36f),
                    store = Words("Store", .55f, -.19f, .08f, .36f),
                }
            );
        }
    );

    /// <summary>Each box is left, bottom, right and top, in fractions of the view.</summary>
    static void Flat(SceneObject root, Vector4 picture, Vector4 icon, Vector4 headline, Vector4 body, Vector4 action, Vector4 advertiser)
    {
        // The first two numbers become the lower left anchor and the last two the upper right. The
        // card's action box (.05, .1, .95, .2) thus covers the middle nine tenths of the width,
        // from a tenth to a fifth of the height, whatever the view's size.
        SceneObject Box(string name, Vector4 box) => root.Group(name).Rect().Span(new(box.X, box.Y), new(box.Z, box.W)).Obj;
        // Wraps the text, since its length comes from the advertiser and the box does not grow
        // with it.
        UiText Words(string name, Vector4 box, float size, Vector3 colour) =>
            Box(name, box)
                .Add(
                    new UiText
                    {
                        Size = size,
                        Colour = colour,
                        Wrap = true,
                    }
                );

        root.Stretch(0).With(new UiImage { Sprite = Skins.Plate(24), Colour = White });
        // The members are evaluated in written order, so the backgrounds are created before the
        // icon and the words that may overlap them. Choices, price and store have the same boxes
        // in both layouts. On the card they start at .88, across the top of the picture, which
        // reaches .95.
        root.Add(
            new AdNativeObject_UI
            {
                adBGTemplate = FlatBackground,
                adBGFitter = FlatBackground.Place(Box("Backgrounds", picture)),
                adIcon = Box("Icon", icon).Add<UiImage>(),
                adChoice = Box("Choices", new(.9f, .88f, .98f, .98f)).Add<UiImage>(),
                headLine = Words("Headline", headline, 36, Ink),
                body = Words("Body", body, 26, Cocoa),
                callToAction = Words("Action", action, 30, Blue),
                advertiser = Words("Advertiser", advertiser, 22, Slate),
                price = Words("Price", new(.02f, .88f, .3f, .98f), 20, Cocoa),
                store = Words("Store", new(.32f, .88f, .6f, .98f), 20, Cocoa),
            }
        );
    }
}
