/*
 * Builds the cheat controls on one overlay and hands them to a CanvasCheatUI, which gives most of
 * them their behaviour. The toggle button sits on the canvas itself, the button that opens the
 * popup sits in the group, and the popup has a sheet of its own, so each can be shown or hidden
 * apart from the others.
 */
namespace Knockabout.Content;

/// <summary>The cheat panel of a development build.</summary>
static class CheatPanel
{
    /// <summary>
    /// CapturePanel puts its overlay at this order too.
    /// </summary>
    public const int SortOrder = 70;

    // At the middle of the left edge, which no popup's title, no subtitle and no HUD control reaches.
    const float ButtonX = 48;

    public static void Install(BaseSceneParts scene)
    {
        var canvas = scene.Root.Overlay("Cheats", SortOrder);
        var group = canvas.Group("Group");
        var sheet = canvas.Child("Sheet");
        var popup = sheet.Popup("Cheats", 1300, 760, Slate);
        // Columns run from -1 to 1 and rows count downward from 0: column 1, row 2 is at (410,
        // -80).
        UiButton Button(string label, int column, int row) => popup.Body.Button<UiButton>(label, Blue, 380).At(column * 410, 200 - row * 140);
        // Takes x itself instead of a column, because the three coordinate fields of row 1 are
        // narrower and stand 270 apart, in the room of two columns.
        UiTextField Field(string hint, float x, int row, float width) => popup.Body.TextField(hint, width).Named(hint).At(x, 200 - row * 140);

        canvas.Add(
            new CanvasCheatUI
            {
                _btnActiveCheatUI = canvas.IconButton<UiButton>(Icons.Eye, Slate, 70).Named("Toggle cheats").At(Anchor.Left, ButtonX, 45),
                _objGroupCheatUI = group,
                _btnOpenCheatPopup = group.IconButton<UiButton>(Icons.Wrench, Slate, 70).Named("Open cheats").At(Anchor.Left, ButtonX, -45),
                _objCheatPopup = sheet,
                _btnCloseCheatPopup = popup.CloseButton<UiButton>(),
                _inputField = Field("Set level", -410, 0, 380),
                _inputFieldCoin = Field("Add fish", 0, 0, 380),
                _btnLevelUpCat = Button("Level up", 1, 0),
                _inputFieldX = Field("X", -475, 1, 250),
                _inputFieldY = Field("Y", -205, 1, 250),
                _inputFieldZ = Field("Z", 65, 1, 250),
                _btnTele = Button("Teleport", 1, 1),
                _btnRevive = Button("Revive", -1, 2),
                _btnHalloween = Button("Halloween", 0, 2),
                _btnEnterBossRoom = Button("Boss room", 1, 2),
                _objPlayerPosBoss = scene.Root.Child("Cheat boss start", IslandMap.Landing.Position),
            }
        );
        // These two are not fields of CanvasCheatUI: the first brings a component of its own, and
        // the second calls DebugOptions directly.
        Button("Prepare boss", -1, 3).Obj.Add<UI_Cheat_Ele_EnterBossRoom>();
        Button("Banner off", 0, 3).Clicked.Add(DebugOptions.TurnOffBanner);
    }
}
