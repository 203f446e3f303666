/*
 * Registers the shared resources under the paths they are loaded by, each as a function that
 * supplies the value, and then lets StartupScenes register its own.
 */
namespace Knockabout.Content;

/// <summary>The saved data, the texts and the start-up scenes.</summary>
public static class CoreContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Resource(nameof(UserData), () => new UserData());
        catalog.Resource(LocalizationManager.TablePath, () => TextTable.Merged);
        catalog.Resource(ConsentForm.ViewPath, () => ServiceViews.Consent);
        catalog.Resource(FireBaseBridge.OverlayPath, () => ServiceViews.RemoteValues);
        StartupScenes.Register(catalog);
    }
}
