namespace Knockabout.Content;

/// <summary>The shipped health and experience of items.</summary>
public static class ItemTable
{
    public static Template Dust => Effects.Break;

    public static readonly Asset<ItemSO> Asset = new(() =>
    {
        var table = new ItemSO { vfx_Break = Dust };
        using var text = new StreamReader(typeof(ItemTable).Assembly.GetManifestResourceStream("Tables/Items.csv")!);
        table.Import(text.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return table;
    });
}
