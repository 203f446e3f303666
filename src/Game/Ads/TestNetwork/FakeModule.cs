/*
 * Imitates an ad unit with a single view, made from a resource template and shared by the units of
 * the module. Load hides the view and starts a routine that tries once a second until it succeeds;
 * Show fills in the text and switches the view on, or fails. Subclasses react to each try through
 * OnLoadTried and OnShowTried. Button handlers are given no unit number, so they rely on openedID.
 */
using System.Collections;

namespace WEXA;

/// <summary>A module of the test network. It fails at random, so that its callers' failure paths get used.</summary>
public abstract class FakeModule(string templatePath) : AdUnitModule
{
    /// <summary>
    /// A unit without an entry counts as not loaded.
    /// </summary>
    protected readonly Dictionary<int, bool> isLoadeds = [];
    protected SceneObject unitPrefab = null!;

    /// <summary>The unit last put on the screen.</summary>
    protected int openedID;

    public override bool IsLoaded(int ID = 0) => isLoadeds.GetValueOrDefault(ID);

    public override void Load(int ID = 0)
    {
        // The view is shared, so loading one unit also takes another one off the screen.
        unitPrefab.SetActive(false);
        StartRoutine(FakeLoad(ID));
    }

    /// <summary>Nine shows in ten succeed. Either way the callback hears of it before this returns.</summary>
    public override void Show(int ID = 0, Action<int, AdUnitState>? callback = null, string? placement = null)
    {
        KeepCallback(ID, callback);
        bool succeeds = Rng.Range(0, 10) != 0;
        if (succeeds)
        {
            // Set only on success and before the hook runs: after a failed show, the buttons still
            // act for the unit shown before.
            openedID = ID;
            unitPrefab.SetActive(true);
            unitPrefab.GetInChildren<UiText>()!.Text =
                $"Tolvo SDK {adFomart} base \n ID: {UnitId(ID)} \n Ad network: {Settings.getAdNetOfID(adFomart, ID)}";
            LibLog.Info($"==> {Describe(ID)} show! <==");
        }
        else
            LibLog.Error(
                $"==> {Describe(ID)} show failed! This is fake sitiuation for testing purpose,dont worry, your code is OK <=="
            );
        // The hook runs before the callback, so a subclass has updated its flags and raised its
        // events by the time the caller hears the result.
        OnShowTried(ID, succeeds);
        CallNow(
            callback,
            ID,
            succeeds ? AdUnitState.Open : AdUnitState.Interupt,
            $"call back on {Describe(ID)} fail: Error: "
        );
    }

    /// <summary>
    /// Inactive children are included because the view may be switched off when handlers are
    /// attached. Callers pick buttons by index, so their order in the template matters.
    /// </summary>
    protected List<UiButton> Buttons => unitPrefab.GetAllInChildren<UiButton>(includeInactive: true);

    /// <summary>
    /// A missing template stops the set-up here, with its path in the message, instead of failing
    /// at the first use of the view.
    /// </summary>
    protected override void Initialize() =>
        unitPrefab =
            Resources.Load<Template>(templatePath)?.Instantiate(Obj)
            ?? throw new InvalidOperationException($"The resource \"{templatePath}\" is missing.");

    /// <summary>How the log names a unit.</summary>
    protected virtual string Describe(int ID) => $"{adFomart}";

    protected virtual string DescribeFailed(int ID) => Describe(ID);

    protected virtual void OnLoadTried(int ID, bool succeeded) { }

    protected virtual void OnShowTried(int ID, bool succeeded) { }

    IEnumerator FakeLoad(int ID)
    {
        do
        {
            yield return Wait.Seconds(1);
            // The draw is 0 or 1, so half of the tries fail and a load takes two tries, about two
            // seconds, on average.
            isLoadeds[ID] = Rng.Range(0, 2) == 1;
            LibLog.Info(
                isLoadeds[ID] ? $"==> {Describe(ID)} loaded! <==" : $"==> {DescribeFailed(ID)} load failed! <=="
            );
            OnLoadTried(ID, isLoadeds[ID]);
        } while (!isLoadeds[ID]);
    }
}
