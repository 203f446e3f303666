/*
 * Extends scene objects with setters that take a layer or tag by name, refusing a layer name that
 * doesn't exist before anything is changed.
 */
namespace Knockabout.Game;

/// <summary>Sets layers and tags by the names that the catalogue gives them.</summary>
public static class NamedLayers
{
    public static void SetLayer(this SceneObject obj, string layerName, bool includeChildren = false)
    {
        if (!Layers.Exists(layerName))
        {
            Log.Error($"Layer \"{layerName}\" does not exist.");
            return;
        }

        // The name is turned into a layer only after the check above, and the recursion below
        // covers the whole subtree.
        obj.Layer = Layers.Named(layerName);
        if (includeChildren)
            foreach (var child in obj.Children)
                child.SetLayer(layerName, true);
    }

    public static void SetTag(this SceneObject obj, string tagName) => obj.Tag = tagName;
}
