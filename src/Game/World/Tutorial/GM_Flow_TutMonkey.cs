namespace Knockabout.Game;

/// <summary>The tutorial that leads to the reload zone when the gun first runs dry in the boss fight.</summary>
public sealed class GM_Flow_TutMonkey : GM_Flow_Tut
{
    // It does not wait for the HUD's view, which announces itself only in the launch that has the first-run tutorial.
    public void StartTutMonkey() => StartWhen(() => IsSceneReady, () => ChangeCurrentTut(FirstStep(0)));

    public new void ChangeCurrentTut(Tut_Base step) => Announce(step);

    public new void OnTutComplete_(Tut_Base step)
    {
        DebugLog("Monkey Complete");
        if (_cacheCurrentTut is { } current)
            ChangeCurrentTut(_arrTut[current.index]);
    }

    /// <summary>Lets the tutorial be started again.</summary>
    public void ResetIndex()
    {
        _cacheCurrentTut?.index = 0;
        _bCondition_TutStarted = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnTutComplete.Add(OnTutComplete_);
    }
}
