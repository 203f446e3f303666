namespace Knockabout.Game;

/// <summary>Asks for a native ad on its object whenever that is shown.</summary>
public sealed class NativeInGameAutoActive : Component
{
    internal int ID = -1;

    protected override void OnActivated()
    {
        if (ID >= 0)
            AdsManager.Instant.ShowNative(ID, Obj, null);
    }
}
