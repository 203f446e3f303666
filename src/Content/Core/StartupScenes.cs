/*
 * Registers the four scenes that come before the game, each as a function that fills the scene's
 * root. They share the picture drawn by TitleArt: the idle and splash scenes get it through Title,
 * while the audio ad scene and the loading bar call it directly because they need the art object
 * it returns. The loading scene stacks two canvases, the bar with its manager and the memory
 * warning above it. Components get their labels, buttons and popups through object initialisers,
 * so those parts are built before the component is added.
 */
namespace Knockabout.Content;

/// <summary>The scenes before the game: the title, and the loading bar over it.</summary>
static class StartupScenes
{
    /// <summary>
    /// The three orders must keep this ranking: the warning has to cover the bar, and its buttons
    /// must not end up beneath it.
    /// </summary>
    const int TitleOrder = 100;
    const int BarOrder = 110;
    const int WarningOrder = 120;

    /// <summary>
    /// One picture shared by the scenes that draw the title. It is made at 768 and shown at 640, so
    /// it is scaled down, not up.
    /// </summary>
    static readonly Sprite Cat = new ModelPicture(CatPictures.Pouncing())
    {
        Yaw = 0,
        Pitch = 6,
        Size = new(768),
    };

    public static void Register(AssetCatalog catalog)
    {
        catalog.Scene(Constants.IdleScene, root => Title(root).Add<IdleScene>());
        catalog.Scene(Constants.LoadAudioAdScene, AudioAd);
        catalog.Scene(nameof(SplashScene), root => Title(root).Add<SplashScene>());
        catalog.Scene(
            Constants.LoadingScene,
            root =>
            {
                // Bar runs first, so the LoadingManager is in place before LoadingScene is added
                // to the root.
                Bar(root.Child(nameof(LoadingManager)).With(new Canvas { SortOrder = BarOrder }));
                root.Add(new LoadingScene { popupWarning = MemoryWarning(root.Child("Warning").With(new Canvas { SortOrder = WarningOrder })) });
            }
        );
    }

    /// <summary>
    /// The two labels start at "0" and are handed to AudiomobAutoShow, which sits on the art object
    /// itself; AudioAdsManager follows on a child of its own.
    /// </summary>
    static void AudioAd(SceneObject root)
    {
        var art = TitleArt(root.Child("Title").With(new Canvas { SortOrder = TitleOrder }));
        art.Add(
            new AudiomobAutoShow
            {
                _txtDelay = art.Title("0", 30, 200).At(Anchor.BottomLeft, 120, 90),
                _txtCapping = art.Title("0", 30, 200).At(Anchor.BottomLeft, 120, 50),
            }
        );
        root.Child(nameof(AudioAdsManager)).Add<AudioAdsManager>();
    }

    /// <summary>
    /// Returns the root and not the art, so that Register can chain Add and put the scene's
    /// component on the root.
    /// </summary>
    static SceneObject Title(SceneObject root)
    {
        TitleArt(root.Child("Title").With(new Canvas { SortOrder = TitleOrder }));
        return root;
    }

    /// <summary>
    /// Built from back to front: the backdrop, the glow, the shadow, the cat and then the
    /// lettering.
    /// </summary>
    static SceneObject TitleArt(SceneObject canvas)
    {
        var art = canvas.Group("Art");
        art.Backdrop(Vistas.Town);
        // Shares of the height, so that the cat stays on the lawn in a window of any shape.
        Vector2 lawn = new(.5f, .17f),
            sky = new(.5f, .83f);
        art.Glow(White, 1000).At(lawn, 0, 270);
        // The cat's shadow: a round glow squashed to 620 by 120, which needs KeepAspect off. It
        // does not bob with the cat.
        art.Glow(Darker(Leaf, .6f), 100).Sized(620, 120).At(lawn).KeepAspect = false;
        art.Icon(Cat, 640).At(lawn, 0, 250).With(new UiBob { Reach = new(0, 10) });
        art.GameLogo().At(sky);
        art.Title("One small cat. One whole town.", 46, 1200).At(sky, 0, -130);
        return art;
    }

    static void Bar(SceneObject canvas)
    {
        var art = TitleArt(canvas);
        // Invisible, but it stops the pointer from reaching what lies beneath while the popup is
        // up.
        var popup = canvas.Group("Loading").With(new UiImage { Colour = Colour.Clear, BlocksPointer = true });
        var bar = popup.Bar(Gold, 1000, 66).At(Anchor.Bottom, 0, 90);
        bar.Obj.Icon(Icons.Fish, 120).At(Anchor.Left, -4, 4).Turned(14);
        // The popup starts hidden, and with it the bar, the version text and the ad area below,
        // which are its children.
        var manager = canvas.Add(
            new LoadingManager
            {
                imgBg = art,
                _loadingPopUp = popup.Hidden(),
                _loading = bar.Obj.Add(new UiSlider { FillImage = bar.Fill, Interactable = false }),
                _loadingText = bar.Obj.Title("0%", 40, 200),
                _versionText = popup.Title("", 28, 300).Right().At(Anchor.BottomRight, -180, 40),
            }
        );
        canvas.Add(new ShowAdsInLoadingScene { loadingManager = manager, nativeAdsObj = popup.Area("Native ad", 400, 300).At(Anchor.Right, -240) });
    }

    /// <summary>
    /// The popup is handed over hidden. Its close and quit buttons are only passed to PopupWarning
    /// here; no click handler is added.
    /// </summary>
    static PopupWarning MemoryWarning(SceneObject canvas)
    {
        var root = canvas.Child(nameof(PopupWarning));
        var popup = root.Popup("Not enough memory", 1000, 560);
        popup.Body.Icon(Icons.Alert, 170).At(0, 70);
        popup.Body.Note("Close some other programs, then start the game again.", 42, 860, 2).At(0, -90);
        return root.Add(new PopupWarning { btnClose = popup.CloseButton<UiButton>(), btnQuitApp = popup.Footer().Button<UiButton>("Quit", Kit.Stop) }).Hidden();
    }
}
