namespace Knockabout.Engine.Scenes;

/// <summary>Data that lives outside any scene, from its first use to the end of the run.</summary>
public abstract class DataAsset : IDisposable
{
    bool isActivated;

    public string Name { get; init; } = "";

    void IDisposable.Dispose() => OnDeactivated();

    internal static T Activate<T>(T resource)
    {
        if (resource is DataAsset { isActivated: false } asset)
        {
            asset.isActivated = true;
            Guard.Invoke(Run.Current.Adopt(asset).OnActivated);
        }
        return resource;
    }

    protected virtual void OnActivated() { }

    protected virtual void OnDeactivated() { }
}

/// <summary>Names an asset that several templates share. Each run makes its own on first use.</summary>
public sealed class Asset<T>(Func<T> make)
    where T : class
{
    readonly RunLocal<T> instance = new(make);

    public T Value => DataAsset.Activate(instance.Value);

    public static implicit operator T(Asset<T> asset) => asset.Value;
}
