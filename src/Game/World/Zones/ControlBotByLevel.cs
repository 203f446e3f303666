namespace Knockabout.Game;

/// <summary>Spawns a zone's chasers for a range of levels, each kind after an intro that plays once.</summary>
public sealed class ControlBotByLevel : Component
{
    internal IntGameEvent SetupBotEvent = null!;
    internal IntGameEvent? OnLevelUp;
    internal ZoneBotSettings[] zoneBotSettings = [];
    internal CutScene? currentCutScene;
    internal readonly List<AggressionBot> activeBots = [];

    /// <summary>One kind of chaser. It is spawned at launch from <c>levelStart</c> up to, but not at, <c>levelEnd</c>.</summary>
    public sealed class ZoneBotSettings
    {
        internal string botName = "";
        internal Template<AggressionBot> zoneBot = null!;
        internal SceneObject[] spawnPoint = [];
        internal MoveZone botMoveZone = null!;
        internal Template<CutScene> cutScenePref = null!;
        internal SceneObject? cutSceneParent;
        internal int levelStart;
        internal int levelEnd;
    }

    protected override void OnActivated()
    {
        SetupBotEvent.Add(OnSetupBotEventHandle);
        OnLevelUp?.Add(OnLevelUpHandle);
    }

    protected override void OnDeactivated()
    {
        SetupBotEvent.Remove(OnSetupBotEventHandle);
        OnLevelUp?.Remove(OnLevelUpHandle);
    }

    protected override void OnStarted() => ActiveBot();

    public void ActiveBot()
    {
        int level = UserData.Ins.level;
        for (int i = 0; i < zoneBotSettings.Length; i++)
            if (zoneBotSettings[i].levelStart <= level && level < zoneBotSettings[i].levelEnd)
                NewBot(i);
    }

    public void NewBot(int index)
    {
        var settings = zoneBotSettings[index];
        foreach (var point in settings.spawnPoint)
        {
            var bot = settings.zoneBot.Instantiate(point.Position, Quaternion.Identity, point);
            bot.moveZone = settings.botMoveZone;
            bot.Obj.SetActive(true);
            bot.OnInit();
            bot.ChangeState(new AggressionBotPatrolState());
            HandleBotLevel(bot, settings.levelEnd);
            activeBots.Add(bot);
        }
    }

    public void HandleBotLevel(AggressionBot bot, int levelEnd) => (bot as ILevelControlled)?.SetLevelEnd(levelEnd);

    /// <summary>The level bound that a bot was given; null for one that takes none.</summary>
    public int? GetLevelEndBotLevel(AggressionBot bot) => (bot as ILevelControlled)?.GetLevelEnd();

    /// <summary>A level-up sends no bot away: one that is spawned stays for the rest of the run.</summary>
    public void OnLevelUpHandle(int level) { }

    public void OnSetupBotEventHandle(int level)
    {
        int index = Array.FindIndex(zoneBotSettings, row => row.levelStart == level && !Prefs.Has(row.botName));
        if (index < 0)
            return;
        InitCutScene(index);
        Prefs.SetInt(zoneBotSettings[index].botName, 1);
    }

    public void InitCutScene(int index)
    {
        var settings = zoneBotSettings[index];
        CutSceneStage.Enter();
        currentCutScene = CutSceneStage.Play(
            settings.cutScenePref,
            settings.cutSceneParent,
            () => OnCutSceneEndHandle(index)
        );
    }

    public void OnCutSceneEndHandle(int index)
    {
        currentCutScene = null;
        CutSceneStage.Leave();
        NewBot(index);
    }
}
