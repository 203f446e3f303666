namespace Knockabout.Game.Tests;

/// <summary>Opens each of the game's screens and popups in turn, and says where its lettering lies.</summary>
static class EveryScreen
{
    /// <summary>Calls <paramref name="look"/> with each screen's name while it is up, as it opens and again a while later.</summary>
    public static void Open(GameRun game, Action<string> look, float later = 0)
    {
        foreach (var template in Resources.LoadAll<Template>(CatalogExtensions.ScreenFolder))
        {
            typeof(GameRun)
                .GetMethod(nameof(game.Open))!
                .MakeGenericMethod(template.Prototype.Require<UICanvas>().GetType())
                .Invoke(game, null);
            LookAWhile(template.Name);
            UIManager.Instant.CloseAll();
        }
        foreach (var popup in GM.Instant.ui._listObjUI)
        {
            popup.SetActive(true);
            game.Seconds(.5f);
            LookAWhile(popup.Name);
            popup.SetActive(false);
        }

        void LookAWhile(string screen)
        {
            look(screen);
            if (later <= 0)
                return;
            game.Seconds(later);
            look(screen);
        }
    }

    /// <summary>Where the fitted letters lie on the screen.</summary>
    public static UiBox Drawn(UiText text)
    {
        var rect = text.Rect;
        var screen = rect.ScreenBox;
        var scale = screen.Size / rect.Size;
        var extent = text.Extent * scale;
        var min = screen.Min + (screen.Size - extent) * text.Align;
        return new(min, min + extent);
    }
}
