namespace Knockabout.Content;

/// <summary>How each area of the content adds its screens, pooled units and hub parts.</summary>
public static class CatalogExtensions
{
    internal const string ScreenFolder = "Screens";
    internal const string HubPopupFolder = "HubPopups";
    internal const string HubSetupFolder = "HubSetup";

    /// <summary>Makes a template the model that <see cref="SimplePool"/> spawns for a type.</summary>
    public static void PoolUnit(this AssetCatalog catalog, PoolType type, Template template) => catalog.Resource($"{SimplePool.Folder}/{type}", () => template);

    /// <summary>Adds screens that <see cref="UIManager"/> opens by type.</summary>
    public static void Screen(this AssetCatalog catalog, params Template[] templates) => catalog.Templates(ScreenFolder, templates);

    /// <summary>Adds popups that are placed, hidden, under the hub's <see cref="GM_UI"/>; later ones cover earlier ones.</summary>
    public static void HubPopup(this AssetCatalog catalog, params Template[] templates) => catalog.Templates(HubPopupFolder, templates);

    /// <summary>Adds a step that fills in the hub after it is built and before it wakes.</summary>
    public static void OnHub(this AssetCatalog catalog, string name, Action<GM> setUp) => catalog.Resource($"{HubSetupFolder}/{name}", () => setUp);

    static void Templates(this AssetCatalog catalog, string folder, Template[] templates)
    {
        foreach (var template in templates)
            catalog.Resource($"{folder}/{template.Name}", () => template);
    }
}
