/*
 * Adds an overlay with two dropdowns and three icon buttons to a scene, and does nothing unless
 * the build is the creative one. The dropdowns work by themselves through their Changed callbacks,
 * while CreativeBuild and CreativeSupport receive the buttons. Both dropdowns are handed over
 * hidden.
 */
namespace Knockabout.Content;

/// <summary>The capture tools of the build for recording trailers.</summary>
static class CapturePanel
{
    static readonly int[] Levels = [1, 4, 7, 10, 13, 15, 18, 20];
    /// <summary>
    /// Enum.GetValues sorts by numeric value, so these are the ten lowest skins, whatever their
    /// order of declaration.
    /// </summary>
    static readonly CatSkinType[] Choices = [.. Enum.GetValues<CatSkinType>().Take(10)];

    public static void Install(BaseSceneParts scene)
    {
        if (!App.IsCreativeBuild)
            return;
        var canvas = scene.Root.Overlay("Capture", CheatPanel.SortOrder);
        // Places 0, 1 and 2 give x = 18, 102 and 186.
        UiButton Button(string name, Sprite icon, int place) => canvas.IconButton<UiButton>(icon, Plum, 70).Named(name).At(Anchor.Top, 18 + place * 84, -56);

        var levels = canvas.Dropdown(380).Named("Levels").At(Anchor.Top, -200, -160);
        // The options are made from Levels in order, so a choice's index is also its index in
        // Levels: choice 2 asks for level 7.
        levels.Options.AddRange(Levels.Select(level => new DropdownOption($"Level {level}", Icons.Star)));
        levels.Refresh();
        levels.Changed.Add(choice => ExperienceManager.Instant.CheatLevelTo(Levels[choice]));

        var skins = canvas.Dropdown(380).Named("Skins").At(Anchor.Top, 200, -160);
        skins.Options.AddRange(Choices.Select(skin => new DropdownOption(Coats.NameOf(skin), Icons.Cat)));
        skins.Refresh();
        skins.Changed.Add(choice =>
        {
            // ChangeClothes is given no skin, so the field has to be set before the call.
            scene.Player.catSkinType = Choices[choice];
            scene.Player.ChangeClothes();
        });

        canvas.Add(new CreativeBuild { button = Button("Hide HUD", Icons.Pawprint, 0) });
        canvas.Add(
            new CreativeSupport
            {
                hideAllUIButton = Button("Hide screens", Icons.Video, 1),
                toggleShowDropDown = Button("Show menus", Icons.ArrowDown, 2),
                dropDown = levels.Obj.Hidden(),
                dropDownSkin = skins.Obj.Hidden(),
                mainCanvas = scene.Root.GetInChildren<UIManager>()!.CanvasParentTF,
            }
        );
    }
}
