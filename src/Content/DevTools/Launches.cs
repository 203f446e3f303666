namespace Knockabout.Content;

/// <summary>How the tests and the playtest tool start the shipped game: with a save that has some play behind it, through the start-up scenes.</summary>
public static class Launches
{
    /// <summary>The start-up scenes have handed over to the game, and the loading bar has gone.</summary>
    public static bool IsInGame => LoadingManager.Existing is { IsDone: true } && GM.Existing is not null;

    /// <summary>Loads the first scene. The caller plays on until <see cref="IsInGame"/>.</summary>
    public static void Start() => SceneLoader.Load(Shipped.FirstScene);

    /// <summary>Saves a player who has done the first-run tutorial and reached a level.</summary>
    public static void SaveAt(int level)
    {
        Prefs.SetInt(UserData.Key_Level, level);
        GameEvents.TutorialCompleted.Value.Value = true;
    }
}
