/*
 * Two helpers that switch parts of a scene's items on and off. SetUpBake refills its list on each
 * run, while ToolsItemsInMap sifts the list that GetItems took last, so GetItems must come first
 * for all but DisableAllDontNeedObj, which searches the meshes itself.
 */
namespace Knockabout.Game;

/// <summary>An authoring tool: leaves each item that has a whole model showing only that.</summary>
public sealed class SetUpBake : Component
{
    internal readonly List<Item> items = [];

    public void SEtup()
    {
        CleanUp();
        // Takes direct children only; items deeper down are left out.
        items.AddRange(Obj.Children.Select(child => child.Get<Item>()).OfType<Item>());
        foreach (var item in items)
        {
            if (item.Obj.Get<ExplosionForce>() is not { } force)
                continue;
            force.isNeedDisableBreak = item.isNeedDisableBreak;
            if (item.isNeedDisableBreak)
                force.ShowOnlyFirstPiece();
        }
    }

    public void CleanUp() => items.Clear();
}

/// <summary>An authoring tool: sifts the items below it, to look them over by kind.</summary>
public sealed class ToolsItemsInMap : Component
{
    internal Item[] ItemList = [];

    /// <summary>
    /// Inactive items are included, or those hidden by an earlier sift would be lost from the next.
    /// </summary>
    public void GetItems() => ItemList = [.. Obj.GetAllInChildren<Item>(includeInactive: true)];

    public void DisableAllDontNeedObj()
    {
        // A mesh stays on only if its immediate parent carries an Item.
        foreach (var mesh in Obj.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.Obj.SetActive(mesh.Obj.Parent?.Get<Item>() is not null);
    }

    public void DisPlayAllItem()
    {
        foreach (var item in ItemList)
        {
            item.Obj.SetActive(true);
            item.Obj.Parent?.SetActive(true);
        }
    }

    /// <summary>
    /// Wants the item's first child to have at least two children of its own; an item without
    /// children fails the pattern and is hidden.
    /// </summary>
    public void GetItems_Is_NeadBreakInMap() =>
        ShowOnly(item => item.isNeedDisableBreak && item.Obj.Children is [{ Children.Count: > 1 }, ..]);

    public void GetItems_NO_NeadBreakInMap() => ShowOnly(item => !item.isNeedDisableBreak);

    public void DisableAllStaticObj()
    {
        foreach (var item in ItemList)
            item.Obj.GetOrAdd<ExplosionForce>().AddRigidbodiesToChildren(item.isNeedDisableBreak);
    }

    void ShowOnly(Func<Item, bool> isWanted)
    {
        foreach (var item in ItemList)
            item.Obj.SetActive(isWanted(item));
    }
}
