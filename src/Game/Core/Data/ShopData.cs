namespace Knockabout.Game;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopData : DataAsset
{
    public ShopItemDatas<HatType> hats = new();
    public ShopItemDatas<CatSkinType> skins = new();
}

/// <summary>One tab's entries, exactly one for each value.</summary>
public sealed class ShopItemDatas<T>
    where T : struct, Enum
{
    public List<ShopItemData<T>> ts = [];

    public List<ShopItemData<T>> Ts => ts;

    public ShopItemData<T> GetItem(T type) => ts.Single(entry => entry.type.Equals(type));
}

/// <summary>One shop entry.</summary>
public class ShopItemData
{
    public int id;
    public ECostType eCostType;
    public Sprite icon = null!;
    public int cost;
    public int ads;
}

/// <summary>A shop entry with the hat or skin that it sells.</summary>
public sealed class ShopItemData<T> : ShopItemData
    where T : struct, Enum
{
    public T type;
}
