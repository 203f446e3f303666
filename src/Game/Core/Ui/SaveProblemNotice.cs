namespace Knockabout.Game;

/// <summary>Tells the player that progress is not reaching the disk, and why. It goes by itself and stops nothing.</summary>
public sealed class SaveProblemNotice : UICanvas
{
    public const string Heading = "Your progress is not being saved";
    public const string DiskFull = "The disk is full: free some room and saving carries on.";
    public const string NotWritable = "The game's files cannot be written: check their folder.";

    const float ShowSeconds = 8;

    internal UiText reasonText = null!;

    float shownFor;

    // Not on the back stack: the back key belongs to the screens under it.
    public override void Setup() { }

    public override void Open()
    {
        // Like any toast, it must not hold the cat still.
        var popup = UIManager.Instant.currentPopup;
        base.Open();
        UIManager.Instant.currentPopup = popup;
        shownFor = 0;
    }

    public void Tell(SaveProblem problem) =>
        reasonText.Text = Localized.Text(problem == SaveProblem.DiskFull ? DiskFull : NotWritable);

    protected override void OnFrame()
    {
        shownFor += Clock.RealDelta;
        if (shownFor >= ShowSeconds)
            CloseDirectly();
    }
}
