/*
 * Builds the shop's stock from two tables that pair each hat or skin with an offer, meaning a way
 * of paying and a price. Entries turns the rows into shop items when the class is initialised, and
 * asks for each picture then. Asset hands both lists to the shop screen, while PictureOf searches
 * the same lists, so an item looks the same wherever its picture is used. OwnBareHead works apart
 * from the tables, on the player's saved state.
 */
using static Knockabout.Game.CatSkinType;
using static Knockabout.Game.HatType;

namespace Knockabout.Content;

/// <summary>What the shop sells, cheapest first.</summary>
public static class ShopCatalogue
{
    /// <summary>
    /// These offers must stay above the two tables: static fields are set in the order of the text,
    /// so a table placed first would read Free with cost 0 or the default kind instead.
    /// </summary>
    static readonly Offer Gift = new(ECostType.Free, UIShop.GiftCost);
    static readonly Offer Ad = new(ECostType.Ads);
    static readonly Offer Pack = new(ECostType.Pack);
    static readonly Offer Event = new(ECostType.Event);

    static readonly List<ShopItemData<HatType>> HatEntries = Entries(
        HatPicture,
        (HAT_None, Gift),
        (HAT_1, Fish(120)),
        (HAT_6, Fish(200)),
        (HAT_2, Ad),
        (HAT_3, Fish(300)),
        (HAT_4, Fish(400)),
        (HAT_15, Ad),
        (HAT_5, Fish(500)),
        (HAT_16, Fish(600)),
        (HAT_7, Ad),
        (HAT_13, Fish(750)),
        (HAT_12, Fish(900)),
        (HAT_11, Ad),
        (HAT_14, Fish(1100)),
        (HAT_17, Fish(1400)),
        (HAT_18, Ad),
        (HAT_8, Fish(1800)),
        (HAT_10, Fish(2400)),
        (HAT_9, Pack),
        (HAT_19, Event)
    );

    static readonly List<ShopItemData<CatSkinType>> SkinEntries = Entries(
        skin => new ModelPicture(CatPictures.Portrait(skin))
        {
            Yaw = 0,
            Pitch = 10,
            Size = new(384),
        },
        (Skin_Default, Gift),
        (Skin_1, Fish(250)),
        (Skin_2, Fish(400)),
        (Skin_3, Ad),
        (Skin_4, Fish(600)),
        (Skin_5, Fish(850)),
        (Skin_6, Fish(1200)),
        (Skin_7, Ad),
        (Skin_8, Fish(1600)),
        (Skin_9, Fish(2100)),
        (Skin_10, Ad),
        (Skin_13, Fish(3000)),
        (Skin_11, Pack),
        (Skin_12, Pack),
        (Skin_14, Pack),
        (Skin_15, Event)
    );

    public static readonly Asset<ShopData> Asset = new(() => new() { hats = { ts = [.. HatEntries] }, skins = { ts = [.. SkinEntries] } });

    /// <summary>
    /// First throws when no row matches, so a hat needs a row in the table before its picture can
    /// be asked for.
    /// </summary>
    public static Sprite PictureOf(HatType hat) => HatEntries.First(entry => entry.type == hat).icon;

    public static Sprite PictureOf(CatSkinType skin) => SkinEntries.First(entry => entry.type == skin).icon;

    /// <summary>The English name of a hat or a skin.</summary>
    public static string NameOf(Enum item) =>
        item switch
        {
            HAT_None => "No hat",
            HatType hat => Hats.NameOf(hat),
            _ => Coats.NameOf((CatSkinType)item),
        };

    /// <summary>Going bare-headed is owned from the start, so that a hat can be taken off again.</summary>
    internal static void OwnBareHead()
    {
        // Writes only while the key is absent, so a state saved later is kept. If another hat is
        // on, bare-headed is saved as Bought, not Equipped.
        if (!Prefs.Has(nameof(HAT_None)))
            UserData.Ins.SetEnumData(
                nameof(HAT_None),
                Prefs.GetInt(UserData.Key_Player_Hat) == (int)HAT_None ? ShopItem.State.Equipped : ShopItem.State.Bought
            );
    }

    static Offer Fish(int price) => new(ECostType.Money, price);

    static Sprite HatPicture(HatType hat) => hat == HAT_None ? BareHeadPicture.Placeholder : new ModelPicture(Hats.MeshOf(hat)) { Pitch = 20, Size = new(384) };

    /// <summary>
    /// The id is the row's place in the table, not the enum's value: HAT_6 stands third and gets id
    /// 2. Inserting or moving a row changes the id of the rows after it.
    /// </summary>
    static List<ShopItemData<T>> Entries<T>(Func<T, Sprite> picture, params (T Type, Offer Offer)[] rows)
        where T : struct, Enum =>
        [
            .. rows.Select(
                (row, id) =>
                    new ShopItemData<T>
                    {
                        id = id,
                        type = row.Type,
                        eCostType = row.Offer.Kind,
                        cost = row.Offer.Cost,
                        icon = picture(row.Type),
                    }
            ),
        ];

    readonly record struct Offer(ECostType Kind, int Cost = 0);
}
