namespace Knockabout.Game;

/// <summary>The town's gate to the event, open from a certain level or once the mode has been unlocked.</summary>
public sealed class HalloweenTrggier : PlayerVolume
{
    internal Text3D textLevelRequired = null!;
    internal int levelRequired = 10;
    internal IntGameEvent OnLevelUpEvent = null!;

    public bool isUnlocked => Prefs.Has(nameof(StateMode.EventMode));

    public void OnLevelUp(int level)
    {
        if (level == levelRequired)
            textLevelRequired.Obj.SetActive(false);
    }

    protected override void OnCreated()
    {
        textLevelRequired.Text = Localized.Format("Level Required: {0}", levelRequired);
        textLevelRequired.Obj.SetActive(!isUnlocked);
        OnLevelUpEvent.Add(OnLevelUp);
    }

    protected override void OnPlayerEntered()
    {
        if (UserData.Ins.level >= levelRequired || isUnlocked)
            GameManager.Instant.OpenHalloween();
    }
}

/// <summary>The graveyard's gate back to the town.</summary>
public sealed class ComeHome : PlayerVolume
{
    protected override void OnPlayerEntered()
    {
        LevelManager.Instant.CloseModeEvent(StateMode.StoryMode);
        GameManager.Instant.CurrentState = StateMode.StoryMode;
    }
}
