/*
 * Lets the player take a free skill or watch an ad for the pack chosen in Setup. Setup stores the
 * pack type and shows only its panel; OnAdsSuccess later reads that field to decide what to grant.
 * Fixed packs go through SkillsOf and GrantPack, the surprise pack claims its own content, and the
 * normal pack draws a number of charges. Closing the popup also closes the chest.
 */
namespace Knockabout.Game;

/// <summary>The panel that shows what a chest's pack holds.</summary>
public sealed record ChestContent(EPackType packType, SceneObject objContent);

/// <summary>Opens a fallen chest: a skill for free, or the chest's pack for an ad.</summary>
public sealed class ChestRewardPopup() : SkillGiftPopup("Popup Chest Of Reward")
{
    /// <summary>The chances, in hundredths, that the normal pack holds one, two or three charges.</summary>
    static readonly int[] ChargeWeights = [50, 30, 20];

    internal ChestContent[] _arrChestContent = [];
    internal EPackType _ePackType;

    /// <summary>
    /// Needs a panel listed for the surprise pack; unlike Setup, it does not accept a missing one.
    /// </summary>
    SurpritePackReward Surprise => ContentOf(EPackType.SurprisePack)!.Require<SurpritePackReward>();

    /// <summary>
    /// Subtracts weights until the draw falls below zero: 0 to 49 gives 1 charge, 50 to 79 gives 2,
    /// 80 to 99 gives 3. For 60, 60 - 50 = 10 and 10 - 30 = -20, so 2. The draw must stay below
    /// 100, the sum of the weights, or the index runs past the table.
    /// </summary>
    public static int ChargesFor(int draw)
    {
        int charges = 0;
        while (draw >= 0)
            draw -= ChargeWeights[charges++];
        return charges;
    }

    public void Setup(EPackType packType)
    {
        _ePackType = packType;
        // Hides every panel first, since the one from the last chest may still be on.
        foreach (var content in _arrChestContent)
            content.objContent.SetActive(false);
        ContentOf(packType)?.SetActive(true);
        if (packType == EPackType.SurprisePack)
            Surprise.Setup();
    }

    public override void Open()
    {
        base.Open();
        // A chest that is not set up keeps the last pack, whose surprises may have been won since.
        if (_ePackType == EPackType.SurprisePack)
            Surprise.Setup();
    }

    public override void Close(float delayTime)
    {
        base.Close(delayTime);
        ChestManager.Instant.CloseChest();
    }

    public override void OnGetItBtn()
    {
        if (IsDecided)
            return;
        GrantFreeSkill();
        Close(CloseDelay);
    }

    public override void OnAdsSuccess()
    {
        // An ad can end after the popup was already decided, and must not pay out then.
        if (IsDecided)
            return;
        Close(0);
        switch (_ePackType)
        {
            // These two packs close the popup without a grant here.
            case EPackType.StarterPack or EPackType.CatPack:
                break;
            case EPackType.SurprisePack:
                Report("gold_chest_surprise_pack");
                Surprise.Claim();
                break;
            case EPackType.PremiumPack:
                // The shown skill is the one passed on to the skill interface; it does not affect
                // what is granted.
                GrantPack("gold_chest_premium_skill_pack", shown: SkillType.Laze);
                break;
            case EPackType.SpecialSkillPack:
                GrantPack("gold_chest_special_skill_pack", shown: SkillType.Fire);
                break;
            case EPackType.MegaSkillPack:
                GrantPack("gold_chest_mega_skill_pack", shown: SkillType.Black_hole);
                break;
            case EPackType.NormalPack:
                Report("silver_chest_normal_pack");
                // The range comes from the weights, so the draw follows any change to the table.
                Grant(skillDetail_Ads!, ChargesFor(Rng.Range(0, ChargeWeights.Sum())));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(_ePackType), _ePackType, null);
        }
    }

    /// <summary>The skills of a pack with fixed contents, one charge each.</summary>
    public static SkillType[] SkillsOf(EPackType pack) =>
        pack switch
        {
            EPackType.PremiumPack => [SkillType.Grenade, SkillType.Laze],
            EPackType.SpecialSkillPack => [SkillType.Fire, SkillType.Bug, SkillType.Tornado],
            EPackType.MegaSkillPack => [SkillType.Black_hole, SkillType.Tornado, SkillType.Bug],
            _ => [],
        };

    static void Report(string eventName) => FireBaseBridge.Instant.LogEventWithOneParam(eventName);

    /// <summary>
    /// Null when no panel is listed for the pack.
    /// </summary>
    SceneObject? ContentOf(EPackType pack) =>
        Array.Find(_arrChestContent, content => content.packType == pack)?.objContent;

    void GrantPack(string eventName, SkillType shown)
    {
        Report(eventName);
        // Skills that skillData does not offer are skipped, so a pack may grant fewer than it
        // lists.
        foreach (var skill in SkillsOf(_ePackType).Where(skillData.Offers))
            skillData.AddSkillAmount(skill, 1);
        UpdateSkillInterfaceEvent.Raise((int)shown);
    }
}
