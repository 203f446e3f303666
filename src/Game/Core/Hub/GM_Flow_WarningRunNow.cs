/*
 * Keeps the set of bots that are chasing and switches the HUD warning on with the first and off
 * when the set is empty.
 */
namespace Knockabout.Game;

/// <summary>Shows the HUD's warning for as long as any bot chases the player.</summary>
public sealed class GM_Flow_WarningRunNow : ExtendBehaviour
{
    readonly HashSet<Bot_Sample> _listBotChasing = [];
    bool _bIsWarning;

    public void TryActiveWarning(Bot_Sample bot)
    {
        _listBotChasing.Add(bot);
        // The warning keeps the boss type of the bot that started it; later chasers only join the
        // set.
        if (!_bIsWarning)
            Show(true, bot.bossType);
    }

    public void TryDeactiveWarning(Bot_Sample bot)
    {
        DebugLog("GM_Flow_WarningRunNow -> TryDeactiveWarning -> " + bot.Obj.Name);
        // Dead bots are cleared here too, since one that never reported back would keep the
        // warning on.
        _listBotChasing.RemoveWhere(chaser => chaser == bot || !chaser.IsAlive());
        if (_listBotChasing.Count == 0)
            Show(false, BossType.Null);
    }

    void Show(bool warning, BossType chaser)
    {
        _bIsWarning = warning;
        UIManager.Instant.GetUI<GamePlayUI>().ActiveWarning(warning, chaser);
    }
}
