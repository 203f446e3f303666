namespace Knockabout.Game;

/// <summary>The volume in which a chaser sees the player.</summary>
public class BotSight : Component
{
    internal AggressionBot bot = null!;

    bool isSetTarget;

    protected override void OnZoneEntered(Collider other)
    {
        if (bot is not LandladyBot && FairGame(other) != null)
            bot.SetTarget(other.Obj.Position);
    }

    protected override void OnZoneStay(Collider other)
    {
        if (bot is not LandladyBot || isSetTarget || FairGame(other) is not { IsBreakingItem: true })
            return;
        bot.SetTarget(other.Obj.Position);
        isSetTarget = true;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Obj.Tag == Constants.TAG_PLAYER)
            isSetTarget = false;
    }

    // A hidden volume reports no exit, and the landlady would overlook the cat's whole next stay.
    protected override void OnDeactivated() => isSetTarget = false;

    /// <summary>The player behind a collider, when the game is in play and the bot is free to give chase.</summary>
    Player? FairGame(Collider other) =>
        other.Obj.Tag == Constants.TAG_PLAYER
        && bot.Enabled
        && GameManager.Instant.IsState(GameState.GamePlay)
        && !GameManager.Instant.IsPopupOpening
        && Cache.GetPlayer(other) is { IsDead: false } player
            ? player
            : null;
}

/// <summary>A volume that brings any chaser who enters it to a stand.</summary>
public class BotIdleTrigger : Component
{
    protected override void OnZoneEntered(Collider other) => other.Obj.Get<AggressionBot>()?.ChangeIdleState();
}

/// <summary>The melee volume of a bot.</summary>
public class BotAttackArea : AttackArea;
