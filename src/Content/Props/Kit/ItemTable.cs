namespace Knockabout.Content;

/// <summary>The shipped health and experience of items.</summary>
public static class ItemTable
{
    public static Template? Dust => null;

    public static readonly Asset<ItemSO> Asset = new(() =>
    {
        var table = new ItemSO { vfx_Break = Dust };
        table.Import([.. Tables.Lines("Items.csv")]);
        return table;
    });
}
