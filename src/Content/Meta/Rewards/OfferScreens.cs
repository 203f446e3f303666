/*
 * Builds the special offer, the sneak peek of a mode and the pack offer as templates, each a name
 * with a function that fills a root object and returns the finished screen component. SpecialOffer
 * and PreviewMode share Dress, which lays out the frame and assigns the widgets that both have.
 * They therefore add their component first, call Dress, and only then adjust what it made. Pack
 * builds one frame around two alternative contents, which StarterContent and CatContent fill with
 * cards on top of the hidden group from Listing.
 */
namespace Knockabout.Content;

/// <summary>The timed offer with its live preview, and the offer packs.</summary>
public static class OfferScreens
{
    public static readonly Template<SpecialOfferPopup> SpecialOffer = new(
        nameof(SpecialOfferPopup),
        root =>
        {
            var offer = root.Add(
                new SpecialOfferPopup
                {
                    videoData = SkillPreviews.Data,
                    skillData = MetaAssets.Skills,
                    UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
                }
            );
            Dress(offer, "Special offer", "Take");
            // Needs the freeBtn that Dress has just assigned. This caption starts hidden and
            // shares the button with the plain "Take" caption, which Dress stored as noAdsText.
            offer.adsText = offer.freeBtn.Obj.Caption("Watch ad", Icons.Video).Hidden();
            return offer;
        }
    );

    public static readonly Template<PreviewModePopup> PreviewMode = new(
        nameof(PreviewModePopup),
        root =>
        {
            var preview = root.Add(new PreviewModePopup());
            Dress(preview, "Sneak peek", "Play");
            preview.iconImage.Sprite = Icons.Banana;
            // The inner assignment shows the English sentence at once and also passes the same
            // string to the label, so the two cannot drift apart.
            preview.desText.With(new LocalisedLabel(preview.desText, preview.desText.Text = "The monkey king waits on his island"));
            // Dress stores no field for the stage, so it is found by the name given there. The two
            // strings must match, since the ! only silences the compiler.
            preview.content.FindDeep("Stage")!.Icon(ScreenPictures.MonkeyKing, 400);
            return preview;
        }
    );

    public static readonly Template<UI_Popup_StarterPack> Pack = new(
        nameof(UI_Popup_StarterPack),
        root =>
        {
            var popup = root.Hidden().Popup("", 1240, 640, Tomato, headroom: 250);
            var glow = popup.Body.Icon(null, 1700).At(0, 300).With(new UiSpin()).Behind();
            var header = popup.Body.Icon(null, 520).At(Anchor.Top, 0, 146).With(new UiBob { Reach = new(0, 6) });
            var footer = popup.Footer();
            // One button fills two roles below: it is the sole entry of _arrButtonClose and also
            // btnNothank.
            var decline = footer.QuietButton<UiButton>("No thanks", 340).WithKey(Key.Escape);
            root.Add(
                new MrecPopup
                {
                    _sFirebaseRemoteKey = "mrec_shop_pack_on_off",
                    _tfTableOfContent = popup.Area,
                    _fScaleMrec = .68f,
                    _v3LocalPosMrec = new(470, 0, 0),
                }
            );
            return root.Add(
                new UI_Popup_StarterPack
                {
                    panel = popup.Area.Rect(),
                    tfTableOfContent = popup.Body,
                    _arrButtonClose = [decline],
                    fNothankDelay = 1.5f,
                    arrPackageContent = [StarterContent(popup.Body), CatContent(popup.Body)],
                    imgHeader = header,
                    imgGlow = glow,
                    btnNothank = decline,
                    btnClaimByAds = footer.AdButton<UiButton>("Claim all", 420).WithKey(Key.V),
                    btnEquiptRandom = footer.Button<UiButton>("Wear one", Kit.Go, 460, Icons.Dice).WithKey(Key.Enter),
                    UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
                }
            );
        }
    );

    /// <summary>
    /// The screen must already sit on an object, because the frame is built on screen.Obj. Measured
    /// from their centres, the stage spans 66 ± 235, down to -169, and the description -240 ± 70,
    /// up to -170, so raising either height makes them overlap.
    /// </summary>
    static void Dress(PreviewPopup screen, string title, string action)
    {
        var popup = screen.Obj.Hidden().Popup(title, 960, 800, Plum).WithAdRectangle("mrec_on_off_previewskill");
        var stage = popup.Body.Panel(Sky, 840, 470, 38).Named("Stage").At(0, 66).Obj;
        // The area has the same 820 by 434 as SkillPreviews.Picture; change both together or the
        // picture is stretched.
        stage.Area("Preview", 820, 434).At(0, 13).Add(new UiImage { Sprite = SkillPreviews.Picture });
        screen.content = popup.Body;
        screen.desPanel = popup.Body.Area("Description", 840, 140).At(0, -240);
        screen.iconImage = screen.desPanel.Icon(null, 130).At(Anchor.Left, 70);
        screen.desText = screen.desPanel.Note("", 42, 670, 2).Left().At(80, 0);
        screen.freeBtn = popup.Footer().Button<UiButton>(action, Kit.Go, 400).WithKey(Key.Enter);
        // Relies on the button keeping its text in a child named "Caption". It is looked up here,
        // before SpecialOffer adds a second caption to the same button.
        screen.noAdsText = screen.freeBtn.Obj.Find("Caption")!;
        screen.closeBtn = popup.CloseButton<UiButton>().WithKey(Key.Escape);
    }

    /// <summary>
    /// The name serves both as the object's name and as the title shown. The group is returned
    /// hidden, with an empty row for the caller's cards.
    /// </summary>
    static (SceneObject Content, SceneObject Cards) Listing(SceneObject body, string name)
    {
        var content = body.Group(name).Hidden();
        content.Title(name, 72, 680).At(Anchor.Top, 0, 4);
        return (content, content.Row(22).At(0, -10));
    }

    static PackageContent StarterContent(SceneObject body)
    {
        var (content, cards) = Listing(body, "Starter pack");
        cards.Card(Gold, 270, 370, LookOf(UI_Popup_PackBase.StarterSkin), Coats.NameOf(UI_Popup_PackBase.StarterSkin));
        cards.Card(Teal, 270, 370, ShopCatalogue.Asset.Value.hats.GetItem(UI_Popup_PackBase.StarterHat).icon, Hats.NameOf(UI_Popup_PackBase.StarterHat));
        // The skill's count is fixed text, while the fish count on the next card follows its
        // constant.
        cards.Card(Plum, 270, 370, Icons.Of(UI_Popup_PackBase.StarterSkill), "x 1");
        cards.Card(Sky, 270, 370, Icons.FishPile, $"x {UI_Popup_PackBase.StarterFish}");
        return new(EPackType.StarterPack, content);
    }

    static PackageContent CatContent(SceneObject body)
    {
        var (content, cards) = Listing(body, "Cat pack");
        // Zip stops at the shorter list, so a fourth skin would get no card until a fourth colour
        // is added.
        foreach (var (skin, colour) in UI_Popup_PackBase.CatPackSkins.Zip([Sky, Gold, Plum]))
            cards.Card(colour, 350, 400, LookOf(skin), Coats.NameOf(skin));
        return new(EPackType.CatPack, content);
    }

    static Sprite LookOf(CatSkinType skin) => ShopCatalogue.Asset.Value.skins.GetItem(skin).icon;
}
