namespace Knockabout.Game;

/// <summary>Shows the notice once when saving begins to fail, and again only if it fails anew after it had recovered.</summary>
public sealed class SaveProblemWatch : Component
{
    bool told;

    protected override void OnFrame()
    {
        var problem = DataFolder.Problem;
        if (problem == SaveProblem.None)
            told = false;
        else if (!told && UIManager.Existing is { } screens)
        {
            told = true;
            screens.OpenUI_Immediately<SaveProblemNotice>().Tell(problem);
        }
    }
}
