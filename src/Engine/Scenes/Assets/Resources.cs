namespace Knockabout.Engine.Scenes;

/// <summary>Gives the catalogue's resources by path, each made once in a run.</summary>
public static class Resources
{
    static readonly RunLocal<Dictionary<string, object>> loaded = new(() => []);

    /// <summary>Gives nothing for an unknown path or a resource of another type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!loaded.Value.TryGetValue(path, out object? resource) && Catalog.FindResource(path) is { } make)
            DataAsset.Activate(loaded.Value[path] = resource = make());
        return resource as T;
    }

    public static List<T> LoadAll<T>(string folder)
        where T : class
    {
        string prefix = folder.TrimEnd('/') + "/";
        var paths = Catalog.ResourcePaths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal));
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    static AssetCatalog Catalog => Run.Current.Settings.Catalog;
}
