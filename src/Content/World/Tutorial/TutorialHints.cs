/*
 * Builds the tutorial's hint panels and stores them in the fields of the gameplay view, through
 * which other code can show them. Hint lays out a panel with a title, an instruction and an area
 * on the right, and a callback draws the keys or icons in that area. The panels and the cat's face
 * start hidden, so building them puts nothing on the screen.
 */
namespace Knockabout.Content;

/// <summary>The tutorial's speech panel on the HUD: the cat's face, what to do, and the keys that do it.</summary>
public static class TutorialHints
{
    const float Width = 1080;
    const float Height = 190;
    /// <summary>
    /// Text centred at -70 spans -350 to 210. That keeps it clear of the cat's face on the left and
    /// of the key area, which is centred at 1080 / 2 - 165 = 375 and begins at 245.
    /// </summary>
    const float TextWidth = 560;

    public static void Build(SceneObject hud, GamePlayUI_View view)
    {
        var group = view.objGroupTutorial = hud.Group("Tutorial").Area("Hints", Width, Height).At(Anchor.Top, 0, -208);

        view.objTutGroup_RotateCam = Hint(
            group,
            "Look around!",
            "Drag with the mouse or use the arrow keys to find the boxes",
            keys =>
            {
                keys.Icon(Icons.Mouse, 104).At(-78, 0).With(new ScalePulse());
                Cap(keys, Icons.ArrowLeft).At(20, 0);
                Cap(keys, Icons.ArrowRight).At(92, 0);
            }
        );

        // The group is hidden as well as the two panels in it, so one of them is seen only when
        // both it and the group are shown.
        var move = view.objTutGroup_MoveToBox = group.Group("MoveToBox").Hidden();
        view.objTutGroup_MoveToBox_Right = Hint(move, "Go to the box!", "Follow the arrows with W A S D", WalkingKeys);
        view.objTutGroup_MoveToBox_Wrong = Hint(
            move,
            "Not that way!",
            "Turn the view until you can see the box again",
            keys => keys.Icon(Icons.Eye, 130).With(new ScalePulse())
        );

        view.objTutGroup_SmashBox = Hint(
            group,
            "Smash the boxes!",
            "Press J or the right mouse button",
            keys =>
            {
                Cap(keys, "J").At(-56, 0).With(new ScalePulse());
                keys.Icon(Icons.Mouse, 104).At(48, 0);
            }
        );
        view.objTutGroup_CollectFish = Hint(group, "Fish!", "Run over them to pick them up", keys => keys.Icon(Icons.FishPile, 140).With(new ScalePulse()));

        view.objImgCatIcon = group.Icon(Icons.Cat, 210).At(-Width / 2 + 60, 22).Turned(8).Hidden().Obj;
    }

    static SceneObject Hint(SceneObject parent, string title, string how, Action<SceneObject> drawKeys)
    {
        var panel = parent.Panel(Cream, Width, Height, 48).Named(title).Hidden().Obj;
        panel.Title(title, 54, TextWidth).Tinted(Gold).Left().At(-70, 48);
        panel.Note(how, 31, TextWidth, lines: 2).Left().At(-70, -24);
        // The callback works in this 260 by 150 area, so its positions count from the area's
        // middle and not from the panel's.
        drawKeys(panel.Area("Keys", 260, 150).At(Width / 2 - 165, 8));
        return panel;
    }

    static void WalkingKeys(SceneObject keys)
    {
        Cap(keys, "W").At(0, 34);
        // Steps of 72 for caps 70 wide leave a gap of 2; S shares its x with the W above it.
        foreach (var (key, x) in new[] { ("A", -72), ("S", 0), ("D", 72) })
            Cap(keys, key).At(x, -36);
    }

    /// <summary>
    /// Same cap as the overload for sprites, with a letter on it. Skins.Lift takes the cap's
    /// height, so the two 72s must change together.
    /// </summary>
    static SceneObject Cap(SceneObject parent, string key)
    {
        var cap = parent.Panel(White, 70, 72, 16).Obj;
        cap.Note(key, 34, 50).Tinted(Ink).At(0, Skins.Lift(72));
        return cap;
    }

    static SceneObject Cap(SceneObject parent, Sprite arrow)
    {
        var cap = parent.Panel(White, 70, 72, 16).Obj;
        cap.Icon(arrow, 40).At(0, Skins.Lift(72));
        return cap;
    }
}
