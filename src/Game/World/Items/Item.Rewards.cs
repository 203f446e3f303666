/*
 * Covers what an item's death brings besides experience: a breaking sound, progress in the
 * collection, fish and now and then a remark from the townsfolk. OnDie calls into these methods,
 * and none of them changes the item's own state.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Game;

public partial class Item
{
    const int ChatSeconds = 3;

    static readonly Dictionary<SoundItem, SFXType[]> BreakSounds = new()
    {
        [SoundItem.SFX_ObjectsBreak] = [SFX_ObjectsBreak1, SFX_ObjectsBreak2, SFX_ObjectsBreak3],
        [SoundItem.SFX_WoodBreak] = [SFX_WoodBreak1, SFX_WoodBreak2],
        [SoundItem.SFX_GlassBreak] = [SFX_GlassBreak1, SFX_GlassBreak2, SFX_GlassBreak3],
        [SoundItem.SFX_ConcreteBreak] = [SFX_ConcreteBreak1, SFX_ConcreteBreak2, SFX_ConcreteBreak3],
        [SoundItem.SFX_MetalBreak] = [SFX_MetalBreak1],
    };

    public void PlaySound(SoundItem sound)
    {
        if (BreakSounds.TryGetValue(sound, out var effects))
            GameSFXManager.PlayRandomAudioClipFrom(Obj.Position, effects);
        else
            Log.Warning("SoundItem not recognized");
    }

    public void UpdateCollection()
    {
        // Items broken during the tutorial count toward no collection.
        if (!GM.Instant.flow.tut.boolTutCompleted.Value)
            return;
        Obj.Get<EventCollectionListener>()?.OnEventRaised();
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Warm_Up, 1);
    }

    public void DropItems() => DropItem.Spill(arrDropItems, Obj.Position, OnDropItem.Raise);

    void ProvokeChat()
    {
        var chat = ConversationManager.Instant;
        // A true result has already started the next silence, so the line is used up even if there
        // is no gameplay UI to show it.
        if (!chat.TryTalk(out string line))
            return;
        // The zone the player is in picks the speaker; elsewhere it is the boss type given to
        // SetData.
        var speaker = LevelManager.Instant.player.currentZone switch
        {
            ZoneArea.Garden => BossType.DogPolice,
            ZoneArea.InHouse => BossType.Granny,
            _ => _itemBossType,
        };
        GM.Instant.cacheGamePlayUI.OrNull()?.SetHumanChat(line, ChatSeconds, speaker);
    }
}
