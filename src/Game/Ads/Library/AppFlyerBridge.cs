namespace WEXA;

/// <summary>The place for an attribution service. None is linked.</summary>
public sealed class AppFlyerBridge : WEXA.Singleton<AppFlyerBridge>
{
    public WEXA_Data WEXA_Data => field ??= WEXA_Data.Load();

    public void Init() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }
}
