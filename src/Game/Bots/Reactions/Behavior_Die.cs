/*
 * Entering this node halts the bot, plays the death clip, makes it immortal and schedules two
 * delayed calls, one for the reward and one for the respawn. The respawn goes through the bot's
 * ResetBot, whose routine resets the tree and with it this node. _bCacheDroped spans that whole
 * cycle: entry raises it and Reset lowers it.
 */
namespace Knockabout.Game;

/// <summary>Knocks the bot out, drops its loot once and respawns it later.</summary>
public class Behavior_Die : BehaviorBase_Sample
{
    internal int _iDelayRespawn = 15;
    internal DropItem[] _arrDropItems_Die = [];
    internal float _fDelayDrop;
    internal Template<AudioSourceController>? _sfx;
    internal BehaviorBase[] _arrBehaviorNotAvailableOnRun = [];
    internal SceneObject[] _arrObjDeactiveOnRun = [];
    internal string _sAnimClipDieName = "Die";

    bool _bCacheDroped;

    public override void OnEnterBehavior_Logic()
    {
        GM.Instant.flow.warningRunNow.TryDeactiveWarning(bot_sample);
        ShowObjects(false);
        // Exit does not reopen these nodes, as it restores only listBehaviorNotAvailableOnRun;
        // they refuse to be raised until the tree reset gives them back their start value.
        foreach (var node in _arrBehaviorNotAvailableOnRun)
            node.bAvailable = false;
        base.OnEnterBehavior_Logic();
        SpawnSound(_sfx);
        bot_sample.ResetAfterReactionSpecialItem();
        bot_sample.SetAgentStop(true);
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsDead, true);
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsWalking, false);
        bot_sample.PlayAnimation(_sAnimClipDieName);
        bot_sample.killableObj.bImmortal = true;
        // A second entry before the reset replays the pose but schedules neither another reward
        // nor another respawn.
        if (_bCacheDroped)
            return;
        _bCacheDroped = true;
        Tween.Delay(_fDelayDrop, Reward);
        // With 15, ResetBot is called 15 seconds after entry and the tree is reset one second
        // later, so loot can drop again from about second 16.
        Tween.Delay(_iDelayRespawn, OnDelayDone);
    }

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        ShowObjects(true);
    }

    public override void Reset()
    {
        base.Reset();
        _bCacheDroped = false;
        bot_sample.SetBoolAnimPara(Bot_Sample.sAnimPara_IsDead, false);
    }

    public virtual void OnDelayDone() => bot_sample.ResetBot();

    public void GetAchievements()
    {
        // Other boss types give null and count towards no collection.
        EItemCollection? knockOut = bot_sample.bossType switch
        {
            BossType.Granny => EItemCollection.Knock_Out_Granny,
            BossType.Chef => EItemCollection.Knock_Out_Chef,
            BossType.FatRed => EItemCollection.Knock_Out_FatRed,
            _ => null,
        };
        if (knockOut is { } collection)
            GameManager.Instant.Collection.AddCollectionProgress(collection, 1);
    }

    void Reward()
    {
        GetAchievements();
        bot_sample.DropItems(_arrDropItems_Die);
    }

    void ShowObjects(bool isShown)
    {
        foreach (var obj in _arrObjDeactiveOnRun)
            obj.SetActive(isShown);
    }
}
