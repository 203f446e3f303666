namespace Knockabout.Content;

/// <summary>The shipped health and experience of items.</summary>
public static class ItemTable
{
    public static readonly Asset<ItemSO> Asset = new(() =>
    {
        var table = new ItemSO { vfx_Break = Effects.Leaves };
        table.Import([.. Tables.Lines("Items.csv")]);
        return table;
    });
}
