/*
 * Runs the steps of _arrTut one at a time. Scene objects announce themselves through GM's signals,
 * which set the condition flags here; StartWhen polls those flags and then begins the first step.
 * Announce raises OnTutChangeTo, on which the matching step turns itself on, and that step later
 * raises OnTutComplete, from which OnTutComplete_ picks the next. SetupTuts must run before any
 * step completes, because steps report through flowTut and the next step is found from index.
 * Arriving at the last step ends the sequence and destroys the step objects.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>Runs a tutorial's steps in order, once everything that they need has announced itself.</summary>
public class GM_Flow_Tut : ExtendBehaviour
{
    public readonly Signal<Tut_Base> OnTutComplete = new();
    public readonly Signal<Tut_Base> OnTutChangeTo = new();

    internal BoolVariable _boolTutCompleted = null!;
    internal Tut_Base[] _arrTut = [];

    private protected bool _bCondition_TutStarted;
    bool _bCondition_LevelManagerInit;
    bool _bCondition_CameraSingleton;
    bool _bCondition_GamePlayUI_View;
    bool _bCondition_GameManager;
    bool _bCondition_ObjItemTutorial;
    bool _bCondition_Player;
    bool isTornDown;
    Routine? starting;

    /// <summary>Whether the first-run tutorial has been completed, in this launch or an earlier one.</summary>
    public static bool IsFirstRunDone => GM.Instant.flow.tut.boolTutCompleted.Value;

    public BoolVariable boolTutCompleted => _boolTutCompleted;
    public Tut_Base? _cacheCurrentTut { get; private set; }

    private protected bool IsSceneReady =>
        _bCondition_LevelManagerInit && _bCondition_CameraSingleton && _bCondition_GameManager && _bCondition_Player;

    public void SetupTuts()
    {
        if (_arrTut.Length == 0)
            Log.Error("ARR TUT IS NULL");
        for (int i = 0; i < _arrTut.Length; i++)
            (_arrTut[i].flowTut, _arrTut[i].index) = (this, i);
    }

    /// <summary>
    /// With the remote switch off, the sequence begins at index 1 and the step at index 0 is never
    /// announced. A completed tutorial overrides both and goes straight to the last step.
    /// </summary>
    public void StartTut() =>
        StartWhen(
            () => IsSceneReady && _bCondition_GamePlayUI_View && _bCondition_ObjItemTutorial,
            () => ChangeCurrentTut(FirstStep(FirebaseKeys.onoff_first_tut.BooleanValue ? 0 : 1))
        );

    public void ChangeCurrentTut(Tut_Base step)
    {
        // A step may complete inside its own TurnOnTut, which re-enters this method and moves on
        // to the following step before the lines below run for this one.
        Announce(step);
        // Turns off each step before the new one, not just the previous: a change to index 2 turns
        // off 0 and 1. TurnOffTut must therefore bear being called repeatedly, and on a step that
        // was never turned on.
        foreach (var earlier in _arrTut.TakeWhile(other => other != step))
            earlier.TurnOffTut();
        if (step == _arrTut[^1])
            TearDown();
    }

    public void OnTutComplete_(Tut_Base step)
    {
        // Once the last step is current, index + 1 would lie past the end of the array, so
        // completions after the teardown are ignored.
        if (_cacheCurrentTut is { } current && !isTornDown)
            ChangeCurrentTut(FirebaseKeys.onoff_first_tut_2.BooleanValue ? _arrTut[current.index + 1] : _arrTut[^1]);
    }

    /// <summary>The steps turn themselves on, which leaves the sequencer nothing to do at a change.</summary>
    public void OnTutChangeTo_(Tut_Base step) { }

    public void OnLevelManagerInit() => _bCondition_LevelManagerInit = true;

    public void OnObjStarted(SceneObject obj)
    {
        // The flags only ever go from false to true, so a later object without the component does
        // not clear one.
        _bCondition_GamePlayUI_View |= obj.Get<GamePlayUI_View>() is not null;
        _bCondition_GameManager |= obj.Get<GameManager>() is not null;
        _bCondition_ObjItemTutorial |= obj.Get<ObjItemTutorial>() is not null;
        _bCondition_Player |= obj.Get<Player>() is not null;
        _bCondition_CameraSingleton |= obj.Get<CameraSingleton>() is not null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        GM.Instant.action.OnLevelManagerInit.Add(OnLevelManagerInit);
        GM.Instant.action.OnObjStarted.Add(OnObjStarted);
        OnTutComplete.Add(OnTutComplete_);
        // Steps have to be in _arrTut by now, or they would not hear OnTutChangeTo.
        foreach (var step in _arrTut)
            OnTutChangeTo.Add(step.OnTutChangeTo);
    }

    private protected Tut_Base FirstStep(int index) => _boolTutCompleted.Value ? _arrTut[^1] : _arrTut[index];

    /// <summary>Makes a step current and lets it turn itself on.</summary>
    private protected void Announce(Tut_Base step)
    {
        DebugLog($"GM_Flow_Tut -> ChangeCurrentTut : {step.Obj.Name}");
        _cacheCurrentTut = step;
        OnTutChangeTo.Raise(step);
    }

    /// <summary>
    /// Calls after the first do nothing until _bCondition_TutStarted is cleared. Even when
    /// everything is ready at once, begin runs a frame later.
    /// </summary>
    private protected void StartWhen(Func<bool> isReady, Action begin)
    {
        if (_bCondition_TutStarted)
            return;
        _bCondition_TutStarted = true;
        StopRoutine(starting);
        starting = StartRoutine(Start());

        IEnumerator Start()
        {
            while (!isReady())
                yield return null;
            yield return null;
            begin();
        }
    }

    void TearDown()
    {
        isTornDown = true;
        GM.Instant.action.OnLevelManagerInit.Remove(OnLevelManagerInit);
        GM.Instant.action.OnObjStarted.Remove(OnObjStarted);
        OnTutComplete.Remove(OnTutComplete_);
        foreach (var step in _arrTut)
        {
            OnTutChangeTo.Remove(step.OnTutChangeTo);
            step.Obj.Destroy();
        }
    }
}
