/*
 * Assembles the gameplay screen from a template. Build creates the GamePlayUI and its view first,
 * passes both through the section builders, which fill their fields, and attaches them to the root
 * only at the end. AddMessages supplies what interrupts play: the chat bubble, the level lock, the
 * chase warning and the boss mode hint, each of them hidden at first.
 */
namespace Knockabout.Content;

/// <summary>The gameplay HUD.</summary>
public static partial class Hud
{
    public static readonly Template<GamePlayUI> Screen = new(nameof(GamePlayUI), Build);

    /// <summary>Faces in the order of <see cref="BossType"/>.</summary>
    static readonly Sprite?[] Faces =
    [
        Icons.Alert,
        Face(CharacterKind.Landlady, V(0, 1.33, 0), 2.4f),
        Face(CharacterKind.Chef, V(0, 1.35, 0), 2.6f),
        Face(CharacterKind.PoliceDog, V(0, .62, .25), 1.6f),
        Face(CharacterKind.FatRed, V(0, 1.38, 0), 2.4f),
    ];

    /// <summary>
    /// Renders a portrait from the character's model. The focus is a point on the model, so it must
    /// follow the head: the police dog's is at .62, lower and further forward than the others,
    /// which are above 1.3.
    /// </summary>
    static Sprite Face(CharacterKind kind, Vector3 head, float zoom) =>
        new ModelPicture(Characters.Portrait(kind))
        {
            Focus = head,
            Zoom = zoom,
            Yaw = 24,
            Pitch = 4,
        };

    static GamePlayUI Build(SceneObject root)
    {
        root.Screen();
        var hud = new GamePlayUI
        {
            canvasGroup = root.Add<CanvasGroup>(),
            talkTypeData = new() { icons = Faces },
        };
        var view = new GamePlayUI_View { _bConsoleLog = false };
        AddSteering(root, hud, view);
        AddActions(root, hud, view);
        AddTop(root, hud, view);
        AddMessages(root, hud, view);
        TutorialHints.Build(root, view);
        // Attached last, so both components join the root with their fields already filled. Add
        // returns the GamePlayUI, which is what the template hands out.
        return root.With(view).Add(hud);
    }

    static void AddMessages(SceneObject root, GamePlayUI hud, GamePlayUI_View view)
    {
        var bubble = root.Panel(Cream, 560, 112, 44).Named("Chat").At(Anchor.Top, 40, -210).Hidden().Obj;
        hud.iconTalk = bubble.Panel(Sky, 136, 144, 26).At(Anchor.Left, -10).Obj.Icon(null, 116).At(0, 9);
        hud.chatText = bubble.Note("", 36, 450, lines: 2).Sized(450, 84).At(32, 6);
        // Both objects point at the same bubble, so either one can show or hide it.
        view.objTop_HumunChatHolder = hud.humanChatObject = bubble;

        hud.levelRequireText = root.Title("", 64, 420).Tinted(Gold).At(44, 200).Hidden();
        hud.levelRequireText.Obj.Icon(Icons.Lock, 84).At(Anchor.Left, 10, 4);

        var warning = root.Panel(Gold, 136, 144, 26).Named("Warning").At(Anchor.Right, -110, 110).Hidden().Obj;
        // The face starts without a sprite and must be given one before the warning is shown. The
        // pulse is on the whole panel, so the text swells with it.
        hud.icBotWarning = warning.With(new ScalePulse { Amount = .12f, Period = .5f }).Icon(null, 116).At(0, 9);
        warning.Icon(Icons.Alert, 72).At(-58, 52);
        warning.Title("Run!", 36, 170).At(Anchor.Bottom, 0, -4);
        hud.warningObject = warning;

        hud._objBossMode = root.Group("BossMode").Hidden();
        hud._objBossMode.Title("Out of ammo? Stand in a reload zone.", 28, 640).At(Anchor.Bottom, 0, 170);
    }
}
