/*
 * Rolls a skin, a hat and a skill, shows their icons, and later hands out what was rolled. Setup
 * must run before Claim, which reads only the fields that Setup fills. A null item means the roll
 * found none, and its replacement skill then stands in for both the picture and the payout.
 */
namespace Knockabout.Game;

/// <summary>Rolls the surprise pack: a skin, a hat and a skill, with more skills for whatever is sold out.</summary>
public sealed class SurpritePackReward : Component
{
    internal UiImage _imgSkin = null!;
    internal UiImage _imgHat = null!;
    internal UiImage _imgItem = null!;
    internal IntGameEvent UpdateSkillInterfaceEvent = null!;

    ShopItemData? _skin;
    ShopItemData? _hat;
    SkillType _skillType;
    SkillType _skillType2;
    SkillType _skillType3;

    static GM_SoData Data => GM.Instant.soData;

    public SkillType GetRandomSkillType() => GM.Instant.soData.skillDataSO.GetRandomUnownedSkill().skillType;

    public void Setup()
    {
        _skin = Roll(Data.GetAvailableItems(Data.shopDataSO.skins.ts), _imgSkin, ref _skillType2);
        _hat = Roll(Data.GetAvailableItems(Data.shopDataSO.hats.ts), _imgHat, ref _skillType3);
        _skillType = GetRandomSkillType();
        _imgItem.Sprite = IconOf(_skillType);
    }

    public void Claim()
    {
        // The pairs must match those in Setup: the skin falls back to _skillType2 and the hat to
        // _skillType3.
        Grant(_skin, _skillType2);
        Grant(_hat, _skillType3);
        Grant(null, _skillType);
    }

    static Sprite IconOf(SkillType skill) =>
        Data.skillDataSO.skillDetails.First(detail => detail.skillType == skill).icon;

    ShopItemData? Roll(List<object> available, UiImage image, ref SkillType replacement)
    {
        var item = (ShopItemData?)Rng.PickOrDefault(available);
        // With an item in hand the replacement keeps its former value, which does no harm because
        // Grant reads it only for a null item.
        if (item is null)
            replacement = GetRandomSkillType();
        image.Sprite = item?.icon ?? IconOf(replacement);
        return item;
    }

    void Grant(ShopItemData? item, SkillType replacement)
    {
        if (item is not null)
        {
            Data.UnlockItem(item);
            return;
        }
        Data.skillDataSO.AddSkillAmount(replacement, 1);
        UpdateSkillInterfaceEvent.Raise((int)replacement);
    }
}
