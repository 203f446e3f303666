namespace Knockabout.Game;

/// <summary>Drops the loot and the chase, and cannot be hurt for a while.</summary>
public class Behavior_Giveup : Behavior_Die
{
    internal Behavior_Chase _behavior_Chase = null!;

    public override void OnEnterBehavior_Logic()
    {
        bot_sample.killableObj.bImmortal = true;
        bot_sample.DropItems(_arrDropItems_Die);
        // A bot that has been knocked out meanwhile stays out of reach until it respawns.
        Tween.Delay(_iDelayRespawn, () => bot_sample.killableObj.bImmortal = bot_sample.killableObj._iHPCurrent == 0);
        bCondition = false;
        _behavior_Chase.bCondition = false;
    }
}
