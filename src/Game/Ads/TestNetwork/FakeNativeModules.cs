namespace WEXA;

/// <summary>The test network has no native ads: these modules exist to be found by name, and refuse every unit.</summary>
public abstract class FakeNativeModule : AdUnitModule
{
    public override void Load(int ID = 0) => throw Unsupported();

    public override bool IsLoaded(int ID = 0) => throw Unsupported();

    public override void Hide(int ID = 0) => throw Unsupported();

    NotImplementedException Unsupported() => new($"The test network has no {adFomart} ads.");
}

/// <inheritdoc/>
public sealed class AdUnitModuleNative_Base : FakeNativeModule;

/// <inheritdoc/>
public sealed class AdUnitModuleNativeOverlay_Base : FakeNativeModule;
