namespace Knockabout.Game;

/// <summary>Makes each screen once, finds it by its type, and gives the back key to the top one.</summary>
public sealed partial class UIManager : CatUtilities.Singleton<UIManager>
{
    static readonly RunLocal<CanvasGroup?> canvasGroup = new();

    internal Template[] uiResources = [];
    internal SceneObject CanvasParentTF = null!;

    /// <summary>The screen opened last, other than the HUD.</summary>
    public SceneObject? currentPopup;

    readonly Dictionary<Type, UICanvas> uiCanvas = [];
    readonly Dictionary<UICanvas, Action> BackActionEvents = [];
    readonly List<UICanvas> backCanvas = [];

    /// <summary>Its alpha shows or hides every screen at once.</summary>
    public static CanvasGroup CanvasGroup => canvasGroup.Value!;

    public bool IsPopupOpening => currentPopup.IsAlive() && currentPopup.IsSelfActive;
    public UICanvas? BackTopUI => backCanvas.Count > 0 ? backCanvas[^1] : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsTheInstance)
            return;
        Obj.KeepAcrossScenes();
        canvasGroup.Value = Obj.Get<CanvasGroup>() ?? Obj.Add<CanvasGroup>();
    }

    protected override void OnLateFrame()
    {
        OpenNextInTurn();
        if (
            Devices.IsDown(Key.Escape)
            && !Clock.IsHeld
            && BackTopUI is { } top
            && BackActionEvents.TryGetValue(top, out var action)
        )
            action();
    }

    /// <summary>The screen, made on first use and not opened.</summary>
    public T GetUI<T>()
        where T : UICanvas
    {
        if (!IsLoaded<T>())
        {
            var template =
                Array.Find(uiResources, Makes<T>)
                ?? throw new InvalidOperationException($"No screen template is a {typeof(T).Name}.");
            // It is cached before it wakes, so that its own components can ask for it.
            var nursery = SceneObject.Create(template.Name);
            nursery.SetActive(false);
            var screen = template.Instantiate(nursery);
            uiCanvas[typeof(T)] = screen.Require<T>();
            screen.SetParent(CanvasParentTF, keepWorld: false);
            nursery.Destroy();
        }
        return (T)uiCanvas[typeof(T)];
    }

    public bool IsLoaded<T>()
        where T : UICanvas => uiCanvas.GetValueOrDefault(typeof(T)).IsAlive();

    public bool IsOpened<T>()
        where T : UICanvas => IsLoaded<T>() && uiCanvas[typeof(T)].Obj.IsActive;

    public void AddBackUI(UICanvas screen)
    {
        if (!backCanvas.Contains(screen))
            backCanvas.Add(screen);
    }

    public void PushBackAction(UICanvas screen, Action action) => BackActionEvents.TryAdd(screen, action);

    public void RemoveBackUI(UICanvas screen) => backCanvas.Remove(screen);

    public void ClearBackKey() => backCanvas.Clear();

    // A typed template names its screen, which saves building a prototype of every one.
    static bool Makes<T>(Template template)
        where T : UICanvas =>
        template.GetType().GenericTypeArguments is [var main]
            ? main.IsAssignableTo(typeof(T))
            : template.Prototype.Get<T>() is not null;
}
