/*
 * Builds the screens for choosing a mode, leaving it, replaying it and loading. Each template lays
 * out its pictures and buttons, then adds the popup or loading component that runs the screen and
 * passes it the parts. Some parts depend on data that is not there yet while the template runs, so
 * small components settle them later: Mascot waits for the cell's mode, ShownOnceLoaded watches
 * the loading manager each frame, and the key relays of GoBack ask for their key when polled.
 */
namespace Knockabout.Content;

/// <summary>The mode screen and the small screens on the way between modes.</summary>
public static class ModeScreens
{
    const float EnterWidth = 480;

    static readonly Template<ModeItem> Cell = new(
        nameof(ModeItem),
        root =>
        {
            // The gold plate is 32 wider and 28 taller than the 460 by 560 face, which leaves a
            // rim showing round the selected cell.
            var highlight = root.Sized(460, 560).Plate(Gold, 492, 588, 58).At(0, 3);
            var face = root.Panel(Cream, 460, 560, 44);
            var picture = face.Obj.Icon(null, 410).At(0, 52);
            var mascot = picture.Obj.Icon(null, 340).At(0, -30);
            var padlock = picture.Obj.Plate(Kit.Shade.WithAlpha(.35f), 410, 410, 27);
            padlock.Obj.Icon(Icons.Lock, 130).At(0, -66);
            var cell = root.Add(
                new ModeItem
                {
                    imageMode = picture,
                    textMode = face.Obj.Title("", 52, 410).At(0, -204),
                    textLevelRequired = picture.Obj.Title("", 38, 380).Tinted(Gold).At(0, -160),
                    lockObj = padlock.Obj,
                    selectObj = highlight.Obj,
                    button = face.Obj.Add<ButtonBase>().Numbered(root),
                }
            );
            // The mode is not known while the cell is being built, so the picture is left empty
            // here and Mascot fills it in on start.
            root.Add(new Mascot(cell, mascot));
            return cell;
        }
    );

    public static readonly Template<SelectModePopup> SelectMode = new(
        nameof(SelectModePopup),
        root =>
        {
            root.Screen().Hidden().Backdrop(Vistas.Town);
            root.Rays(1700).Tinted(Colour.White.WithAlpha(.55f));
            root.GameLogo().At(0, 392);
            var cells = root.Row(56).At(0, -20);
            var footer = root.Group("Footer");
            // The group covers the whole footer, so the Play button and the pointing hand appear
            // together. The hand has a CanvasGroup of its own below, because its fading must not
            // touch the button.
            footer.Add(new ShownOnceLoaded(footer.Add<CanvasGroup>()));
            var enter = footer.Button<UiButton>("Play", Kit.Go, EnterWidth, Icons.Play).At(0, -400).WithKey(Key.Enter);
            var hand = footer.Hand().At(190, -404);
            // One button serves open and locked modes, so the popup gets two looks for it to swap.
            // The normal look is the button's own sprite and its child named Caption, which must
            // exist under that name. The ad look is made here: a hidden second caption, and a
            // panel drawn at the button's own height so that the swap keeps its shape.
            return root.Add(
                new SelectModePopup
                {
                    selectModes =
                    [
                        new("Town", 1, StateOpen.Normal, StateMode.StoryMode, Vistas.TownCard),
                        new("Halloween", 10, StateOpen.Ads, StateMode.EventMode, Vistas.GraveyardCard),
                        new("Banana Island", 15, StateOpen.Ads, StateMode.BananaIsland, Vistas.IslandCard),
                    ],
                    content = cells,
                    modeItem = Cell,
                    btnEnterMode = enter,
                    normalSprite = enter.Obj.Require<UiImage>().Sprite!,
                    adsSprite = Skins.Panel(Kit.Ad, enter.Rect.Size.Y),
                    normalObj = enter.Obj.Find("Caption")!,
                    adsObj = enter.Obj.Caption("Unlock", Icons.Video).Hidden(),
                    tutObj = hand.With(new HandTutorial { canvasGroup = hand.Add<CanvasGroup>(), minAlpha = .6f }),
                }
            );
        }
    );

    public static readonly Template<AskForGoBackToMenuPopup> GoBack = new(
        nameof(AskForGoBackToMenuPopup),
        root =>
        {
            var popup = root.Hidden().Popup("Leaving?", 980, 480, Blue);
            popup.Body.Cat(ScreenPictures.CryingCat, 290).At(-290, -10);
            var footer = popup.Footer();
            var (yes, no) = (footer.Button<UiButton>("Yes", Kit.Go), footer.Button<UiButton>("No", Kit.Stop));
            // The key labels are filled in after this call because Keyed uses the finished
            // question. The button texts are handed over as well, since the popup serves more than
            // one question.
            var question = root.Add(
                new AskForGoBackToMenuPopup
                {
                    transitionBase = popup.Transition,
                    des = popup.Body.Note("", 50, 540, 4).At(150, -10),
                    yesButton = yes,
                    yesText = yes.Label(),
                    noButton = no,
                    noText = no.Label(),
                }
            );
            (question.yesKey, question.noKey) = (Keyed(yes, "Enter"), Keyed(no, "Esc"));
            return question;

            // Which key is whose depends on the question asked.
            UiText Keyed(UiButton button, string cap)
            {
                // The relay asks the question for the button's key at each poll. WithKey would fix
                // the key at build time, and then Enter and Escape could not change sides.
                button.Obj.Add(new ButtonRelay(() => Devices.IsDown(question.KeyOf(button))));
                // Both caps are built with the word Enter and then given their own text. The text
                // is returned so that the popup can rewrite it when the keys change sides.
                var key = button.Obj.KeyCap("Enter").At(Anchor.Bottom, 0, -2).Obj.FindDeep("Key")!.Require<UiText>();
                key.Text = cap;
                return key;
            }
        }
    );

    public static readonly Template<LoadingSceneDipToBlack> DipToBlack = new(
        nameof(LoadingSceneDipToBlack),
        root =>
        {
            // The dark image fills the screen and blocks the pointer, so nothing beneath can be
            // clicked while it is shown. The CanvasGroup on the same root fades it, with .6
            // seconds for each direction.
            root.Screen().Hidden().Add(new UiImage { Colour = Darker(Ink, .6f), BlocksPointer = true });
            return root.Add(
                new LoadingSceneDipToBlack
                {
                    canvasGroup = root.Add<CanvasGroup>(),
                    timeDipIn = .6f,
                    timeDipOUt = .6f,
                }
            );
        }
    );

    public static readonly Template<ReplayPopup> Replay = new(
        nameof(ReplayPopup),
        root =>
        {
            var popup = root.Hidden().Popup("Once more?", 900, 540, Teal);
            popup.Body.Cat(ScreenPictures.PouncingCat, 360).At(0, -10);
            var footer = popup.Footer();
            return root.Add(
                new ReplayPopup
                {
                    transitionBase = popup.Transition,
                    nothankBtn = footer.QuietButton("No thanks", 340).WithKey(Key.Escape),
                    replayBtn = footer.Button("Replay", Kit.Go, 380, Icons.Replay).WithKey(Key.Enter),
                    isScale = true,
                }
            );
        }
    );

    public static readonly Template<BaseScreenLoading> Loading = new(
        nameof(BaseScreenLoading),
        root =>
        {
            var backdrop = root.Screen().Backdrop(Vistas.Town);
            root.Cat(ScreenPictures.PouncingCat, 520).At(0, -70).With(new UiBob { Reach = new(0, 14), Period = .7f });
            var bar = root.Bar(Gold, 1000, 68).At(Anchor.Bottom, 0, 150);
            // The slider runs to 100, so its value is the percentage shown in the text. It only
            // displays progress and takes no input. The backdrop starts as the town, and the
            // component has both paintings to choose from.
            return root.Add(
                new BaseScreenLoading
                {
                    _fDuration = 1.6f,
                    _sliderProgress = bar.Obj.Add(
                        new UiSlider
                        {
                            Max = 100,
                            FillImage = bar.Fill,
                            Interactable = false,
                        }
                    ),
                    _tmpProgress = bar.Obj.Title("0%", 40, 200),
                    _bgStorySprite = Vistas.Town,
                    _bgMonkeySprite = Vistas.Island,
                    _bgImage = backdrop,
                    _titleImage = root.GameLogo().At(0, 330),
                }
            );
        }
    );

    /// <summary>Puts the mode's star in front of its painting.</summary>
    sealed class Mascot(ModeItem cell, UiImage image) : Component
    {
        protected override void OnStarted()
        {
            // Read on start and not in the constructor, because modeItem is assigned after the
            // template has run. It must be set by then, or this line throws.
            switch (cell.modeItem!.stateMode)
            {
                case StateMode.BananaIsland:
                    image.Sprite = ScreenPictures.MonkeyKing;
                    break;
                case StateMode.EventMode:
                    image.Sprite = ScreenPictures.Witch;
                    break;
                default:
                    // The town, and a mode without a case of its own, gets the cat. WornCat takes
                    // charge of the image here, where the other modes set a fixed sprite.
                    Obj.Add(new WornCat(image, ScreenPictures.PouncingCat));
                    break;
            }
        }
    }

    /// <summary>Keeps a group out of sight while the loading bar lies in its place.</summary>
    sealed class ShownOnceLoaded(CanvasGroup group) : Component
    {
        /// <summary>
        /// Hidden only while a loading manager exists and is not done. With no manager the pattern
        /// fails and the group is shown, so the screen also works when nothing is loading.
        /// </summary>
        protected override void OnLateFrame() => group.Alpha = LoadingManager.Existing is { IsDone: false } ? 0 : 1;
    }
}
