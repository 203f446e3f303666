/*
 * Base for the tutorial steps. OnObjStarted caches the scene objects that the steps work on, so
 * the caches stay null until those objects have announced themselves. The sequencer raises
 * OnTutChangeTo for all its steps, the matching one runs TurnOnTut, and Complete hands control
 * back through flowTut. The helpers for lights, pointer line and HUD work on the cached objects.
 */
namespace Knockabout.Game;

/// <summary>One step of a tutorial. It learns of the things that it needs as they announce themselves.</summary>
public abstract class Tut_Base : ExtendBehaviour
{
    internal int index;
    internal GM_Flow_Tut flowTut = null!;

    protected readonly List<ObjItemTutorial> _listCacheObjItemTut = [];

    protected GamePlayUI_View? _cacheView { get; private set; }
    protected SceneObject? _cacheObjLight { get; private set; }
    protected SceneObject? _cacheObjDarkLight { get; private set; }
    protected Player? _cachePlayer { get; private set; }
    protected LineRendererFromPlayer? _cachePlayerLineRenderer { get; private set; }
    protected SceneObject? _cacheGroupCineCam { get; private set; }
    protected SpaceShip? _cacheSpaceShip { get; private set; }

    public abstract void TurnOnTut();

    public virtual void TurnOffTut() => DebugLog(" -> TurnOffTut ");

    /// <summary>
    /// Does not turn the step off itself: the sequencer calls TurnOffTut when it changes to a later
    /// step.
    /// </summary>
    public virtual void Complete() => flowTut.OnTutComplete.Raise(this);

    public void OnTutChangeTo(Tut_Base step)
    {
        if (step != this)
            return;
        DebugLog(" -> TurnOnTut ");
        TurnOnTut();
    }

    /// <summary>
    /// Only the first matching branch runs, so an object that carries two of these components is
    /// cached for the earlier one alone. An override should call the base to keep these caches
    /// filled.
    /// </summary>
    public virtual void OnObjStarted(SceneObject obj)
    {
        if (obj.Get<GamePlayUI_View>() is { } view)
            _cacheView = view;
        else if (obj.Get<GameManager>() is { } game)
            (_cacheObjLight, _cacheObjDarkLight) = (game.objLight, game.objDarkLight);
        else if (obj.Get<ObjItemTutorial>() is { } box)
            Remember(box);
        else if (obj.Get<Player>() is { } player)
            (_cachePlayer, _cachePlayerLineRenderer) = (player, obj.GetInChildren<LineRendererFromPlayer>(true));
        else if (obj.Get<GroupCineCam>() is not null)
            _cacheGroupCineCam = obj;
        else if (obj.Get<SpaceShip>() is { } ship)
            _cacheSpaceShip = ship;
    }

    /// <summary>Targets the unbroken box nearest to the cat, the earlier one of two as near.</summary>
    public ObjItemTutorial? GetNearestTutObj()
    {
        // Broken boxes go first, so that they cannot be picked. With none left, MinBy gives null
        // and so does this method, which callers must handle.
        _listCacheObjItemTut.RemoveAll(box => box.IsBroken);
        var nearest = _listCacheObjItemTut.MinBy(DistanceTo);
        // Clears the markers on all boxes before setting one, so at most one box in the list is
        // marked.
        _listCacheObjItemTut.ForEach(box => box.UnTargetThisObj());
        nearest?.TargetThisObj();
        return nearest;
    }

    // Objects announce themselves as they start, some before this step has started.
    protected override void OnCreated()
    {
        base.OnCreated();
        GM.Instant.action.OnObjStarted.Add(OnObjStarted);
    }

    /// <summary>
    /// Needs the player to be cached already; the sequencer waits for the player before it begins.
    /// </summary>
    protected float DistanceTo(Component thing) => Vector3.Distance(_cachePlayer!.Obj.Position, thing.Obj.Position);

    protected void PointAt(SceneObject? target) => _cachePlayerLineRenderer?.SetTarget(target);

    protected void DimLights(bool isDimmed)
    {
        _cacheObjLight?.SetActive(!isDimmed);
        _cacheObjDarkLight?.SetActive(isDimmed);
    }

    private protected void ShowScreenParts(TutorialStage stage) => TutorialScreenParts.Show(_cacheView!, stage);

    void Remember(ObjItemTutorial box)
    {
        // Boxes announce themselves repeatedly, and a second entry would be handled twice.
        if (!_listCacheObjItemTut.Contains(box))
            _listCacheObjItemTut.Add(box);
    }
}
