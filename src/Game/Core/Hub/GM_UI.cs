/*
 * Opens and closes the registered popups so that one is current and later requests wait in a list.
 * Open hides what else is showing, then shows the popup or queues it; CloseUI hides it and shows
 * the next in the list. Both raise a signal with the object concerned. The main UI objects bypass
 * the queue and return when a popup closes and nothing waits.
 */
namespace Knockabout.Game;

/// <summary>The popups that live under the hub. One is current; others asked for meanwhile wait their turn.</summary>
public sealed class GM_UI : Component
{
    public readonly Signal<SceneObject> ON_UI_OPEN = new();
    public readonly Signal<SceneObject> ON_UI_CLOSE = new();

    internal List<SceneObject> _listObjUI = [];

    /// <summary>These never become current and never wait.</summary>
    internal List<SceneObject> _listObjMainUI = [];
    internal CanvasGroup canvasGroup1 = null!;
    internal CanvasGroup canvasGroup2 = null!;

    readonly List<SceneObject> _listObjPopupPendingToOpen = [];
    SceneObject? _objPopupOpenCurrent;
    SceneObject? sUI_Halloween_Gameplay;
    SceneObject? sUI_HealthBar_BossFight;

    /// <summary>Whether the current popup is shown; the two overlays do not count.</summary>
    public bool IsPopupOpeningV2 =>
        _objPopupOpenCurrent is { IsSelfActive: true } current
        && current != sUI_Halloween_Gameplay
        && current != sUI_HealthBar_BossFight;

    /// <summary>
    /// The overlays are looked up once, so they must already be in _listObjUI; one added later
    /// counts as an ordinary popup.
    /// </summary>
    protected override void OnCreated()
    {
        sUI_Halloween_Gameplay = GetUI<UI_Halloween_Gameplay>()?.Obj;
        sUI_HealthBar_BossFight = GetUI<UI_HealthBar_BossFight>()?.Obj;
    }

    public void EnableCanvas() => canvasGroup1.Alpha = canvasGroup2.Alpha = 1;

    /// <summary>
    /// Only the transparency changes: the popups stay active, and IsPopupOpeningV2 keeps its value.
    /// </summary>
    public void DisableCanvas() => canvasGroup1.Alpha = canvasGroup2.Alpha = 0;

    public void AddUI(SceneObject objUI) => _listObjUI.Add(objUI);

    /// <summary>Null when no registered object carries a T.</summary>
    public T GetUI<T>()
        where T : Component => Find<T>()?.Get<T>()!;

    public void OpenUI<T>()
        where T : Component
    {
        Log.Info("GM_UI -> OpenUI : " + Find<T>()?.Name);
        Open<T>();
    }

    /// <summary>Returns the popup also when it has to wait.</summary>
    public T GetAndOpenUI<T>()
        where T : Component
    {
        Log.Info("GM_UI -> GetAndOpenUI");
        Open<T>();
        return GetUI<T>();
    }

    public void CloseUI<T>(bool showMainUi = true)
        where T : Component
    {
        var popup = Find<T>();
        // The current popup is given up even if it was already hidden, but only a visible one
        // raises the signal and brings up the next.
        if (popup == _objPopupOpenCurrent)
            _objPopupOpenCurrent = null;

        if (popup is { IsSelfActive: true })
        {
            popup.SetActive(false);
            // Removed before the head is read, or a popup shown from the list would be picked
            // again. With A current and B and C waiting, closing A shows B, closing B removes it
            // and shows C, and closing C leaves the list empty.
            _listObjPopupPendingToOpen.Remove(popup);
            ON_UI_CLOSE.Raise(popup);
            // The next popup stays in the list, and never becomes current, until it is closed itself.
            if (_listObjPopupPendingToOpen is [var next, ..])
            {
                Log.Info("GM_UI -> CloseUI -> Open Pending UI");
                Show(next);
            }
        }

        // While a popup waits, the main UI stays as it is, whatever showMainUi says.
        if (showMainUi && _listObjPopupPendingToOpen.Count == 0)
            _listObjMainUI.ForEach(main => main.SetActive(true));
    }

    public void FixedPopupGPHalloween(bool enable)
    {
        // Outside Halloween mode both opening and closing are ignored.
        if (GM.Instant.gameplayMode.eGameplayMode != EGameplayMode.Halloween)
            return;
        if (enable)
            OpenUI<UI_Halloween_Gameplay>();
        else
            CloseUI<UI_Halloween_Gameplay>(true);
    }

    /// <summary>
    /// The latest registered match wins. With no match the first registered object is returned, so
    /// null means an empty list; GetUI still gives null then, because that object carries no T.
    /// </summary>
    SceneObject? Find<T>()
        where T : Component => _listObjUI.FindLast(obj => obj.Get<T>() is not null) ?? _listObjUI.FirstOrDefault();

    void Open<T>()
        where T : Component
    {
        if (Find<T>() is not { } popup)
            return;

        // The conditions are tested anew for each object, since a close listener may open a popup
        // meanwhile. Such a listener must not call AddUI, because changing the list during this
        // loop throws.
        foreach (var other in _listObjUI)
            if (
                _listObjPopupPendingToOpen.Count == 0
                && _objPopupOpenCurrent is null
                && other.IsSelfActive
                && other.Get<T>() is null
            )
            {
                other.SetActive(false);
                ON_UI_CLOSE.Raise(other);
            }

        if (!_listObjMainUI.Contains(popup))
        {
            // Asking again for the current popup queues it too, and closing it takes it off the
            // list.
            if (_objPopupOpenCurrent is not null)
            {
                AddObjToPendingList(popup);
                return;
            }
            _objPopupOpenCurrent = popup;
        }
        Show(popup);
    }

    void Show(SceneObject popup)
    {
        popup.SetActive(true);
        ON_UI_OPEN.Raise(popup);
    }

    void AddObjToPendingList(SceneObject objUI)
    {
        // Held at most once, so the single Remove in CloseUI is enough to clear it.
        if (!_listObjPopupPendingToOpen.Contains(objUI))
            _listObjPopupPendingToOpen.Add(objUI);
    }
}
