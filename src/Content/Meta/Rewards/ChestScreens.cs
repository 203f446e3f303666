/*
 * Builds three reward popups that share one shape: a free offer beside a better one for watching
 * an ad. Chest and Gift both go through Offers, which builds the free card, fills the fields
 * common to SkillGiftPopup and returns the empty ad panel; Mystery, Skills and Surprise then fill
 * that panel through Listing and Item. WeaponChest has no skills to give, so it makes its two
 * cards itself.
 */
namespace Knockabout.Content;

/// <summary>The popups of chests and gifts: something for free on the left, something better for an ad on the right.</summary>
public static class ChestScreens
{
    const float OfferHeight = 470;

    public static readonly Template<ChestRewardPopup> Chest = new(
        nameof(ChestRewardPopup),
        root =>
        {
            var popup = root.Hidden().Popup("Treasure chest", 1280, 680, Blue).WithAdRectangle("mrec_on_off_chest_off_reward");
            // The popup component must exist before Offers is called, since Offers writes its
            // buttons, events and data into it.
            var chest = root.Add(new ChestRewardPopup { _ePackType = EPackType.NormalPack });
            var pack = Offers(chest, popup, 740);
            // All five contents are built into the same panel, one on top of the other. Only the
            // first starts visible, to match the NormalPack set above; the others are hidden by
            // their builders, and each is paired with its pack type so that the popup can pick
            // one.
            chest._arrChestContent =
            [
                new(EPackType.NormalPack, Mystery(pack, "Silver pack", Icons.ChestSilver, "x 1-3")),
                Surprise(pack),
                Skills(pack, EPackType.PremiumPack, "Premium pack"),
                Skills(pack, EPackType.SpecialSkillPack, "Special pack"),
                Skills(pack, EPackType.MegaSkillPack, "Mega pack"),
            ];
            return chest;
        }
    );

    public static readonly Template<RewardGiftPopup> Gift = new(
        nameof(RewardGiftPopup),
        root =>
        {
            var popup = root.Hidden().Popup("A gift for you", 1100, 680, Teal).WithAdRectangle("mrec_on_off_reward_gift_popup");
            var gift = root.Add(new RewardGiftPopup());
            // There is just one content here, so the returned object is not needed and it stays
            // visible.
            Mystery(Offers(gift, popup, 560), "Mystery skill", Icons.Gift, "x 1");
            return gift;
        }
    );

    public static readonly Template<PopupWeaponChest> WeaponChest = new(
        nameof(PopupWeaponChest),
        root =>
        {
            var popup = root.Hidden().Popup("Weapon chest", 1020, 680, Blue).WithAdRectangle("mrec_on_off_chest_off_reward");
            // The number of rounds on the cards is read from the same data the popup receives, so
            // the label agrees with that data. It is read once, when the screen is built.
            var ammunition = CoreAssets.Ammunition.Value;
            var offers = popup.Body.Row(50).At(0, -4);
            return root.Add(
                new PopupWeaponChest
                {
                    transitionBase = popup.Transition,
                    ammunitionData = ammunition,
                    freeBtn = Gun(Sky, ScreenPictures.Pistol, ammunition.pistolAmmoChest)
                        .Button("Take", Kit.Go, 320)
                        .At(Anchor.Bottom, 0, 6)
                        .WithKey(Key.Enter),
                    adsBtn = Gun(Gold, ScreenPictures.Rifle, ammunition.akAmmoChest).AdButton("Watch ad", 360).At(Anchor.Bottom, 0, 6).WithKey(Key.V),
                }
            );

            // Builds the card without its button and returns it, because the free and the ad offer
            // need different buttons.
            SceneObject Gun(Vector3 colour, Sprite picture, int rounds)
            {
                var card = offers.Card(colour, 410, OfferHeight, picture).Obj;
                card.Pill(Icons.Ammo, 190).At(10, -118).Text.Text = $"x {rounds}";
                return card;
            }
        }
    );

    /// <summary>Builds the free side, and returns the empty panel of the ad side.</summary>
    static SceneObject Offers(SkillGiftPopup screen, PopupFrame popup, float packWidth)
    {
        // The width of the pack must suit the popup: for the chest 380 + 44 + 740 = 1164 of 1280,
        // for the gift 380 + 44 + 560 = 984 of 1100, which leaves 116 in both.
        var offers = popup.Body.Row(44).At(0, -4);
        var free = offers.Card(Sky, 380, OfferHeight, Icons.Grenade);
        free.Obj.Title("x 1", 52, 200).At(0, -130);
        var pack = offers.Panel(Gold, packWidth, OfferHeight, 38).Obj;
        screen.transitionBase = popup.Transition;
        screen.skillData = MetaAssets.Skills;
        screen.UpdateSkillInterfaceEvent = CoreAssets.SkillChanged;
        // The grenade is only the starting picture; the popup gets the image so that it can show
        // the skill on offer.
        screen.reward_free = free.Picture;
        screen.getItBtn = free.Obj.Button("Take", Kit.Go, 300).At(Anchor.Bottom, 0, 6).WithKey(Key.Enter);
        screen.randomBtn = pack.AdButton("Watch ad", 400).At(Anchor.Bottom, 0, 6).WithKey(Key.V);
        return pack;
    }

    /// <summary>
    /// Returns the whole content, for showing and hiding, and the row inside it, for adding items.
    /// Title and sparkles belong to the content, so they vanish with it.
    /// </summary>
    static (SceneObject Content, SceneObject Items) Listing(SceneObject pack, string name)
    {
        var content = pack.Group(name);
        content.Title(name, 54, 480).At(Anchor.Top, 0, -66);
        var items = content.Row(18).At(0, -14);
        content.Sparkles(480, 260);
        return (content, items);
    }

    /// <summary>
    /// Returns the picture and not the tile, so that a caller can change the icon later. Three
    /// tiles take 3 * 214 + 2 * 18 = 678, which fits the chest's panel of 740; a fourth would not.
    /// </summary>
    static UiImage Item(SceneObject items, Sprite? icon, string amount = "x 1")
    {
        var tile = items.Panel(Cream, 214, 230).Obj;
        var picture = tile.Icon(icon, 160).At(0, 20);
        tile.Title(amount, 40, 170).Right().At(0, -68);
        return picture;
    }

    /// <summary>
    /// Shows the container beside a question mark, because the skill inside is not revealed. Unlike
    /// the other two builders it leaves its content visible.
    /// </summary>
    static SceneObject Mystery(SceneObject pack, string name, Sprite container, string amount)
    {
        var (content, items) = Listing(pack, name);
        items.Icon(container, 230).With(new ShineSweep());
        Item(items, Icons.Question, amount);
        return content;
    }

    static ChestContent Skills(SceneObject pack, EPackType type, string name)
    {
        var (content, items) = Listing(pack, name);
        // The pack's list is filtered by what the skill data offers, so a skill left out there
        // gets no tile.
        foreach (var skill in ChestRewardPopup.SkillsOf(type).Where(MetaAssets.Skills.Value.Offers))
            Item(items, Icons.Of(skill));
        return new(type, content.Hidden());
    }

    /// <summary>
    /// The three tiles start without icons. SurpritePackReward sits on the content itself and holds
    /// their pictures, to fill them with a skin, a hat and an item.
    /// </summary>
    static ChestContent Surprise(SceneObject pack)
    {
        var (content, items) = Listing(pack, "Surprise pack");
        content.Add(
            new SurpritePackReward
            {
                _imgSkin = Item(items, null),
                _imgHat = Item(items, null),
                _imgItem = Item(items, null),
                UpdateSkillInterfaceEvent = CoreAssets.SkillChanged,
            }
        );
        return new(EPackType.SurprisePack, content.Hidden());
    }
}
