/*
 * Draws a two-point line from this object to the player while the item still stands. OnInitEvent
 * leads to OnInitHandler, which finds the player and prepares the renderer, and then to OnInit if
 * isStart is set. The item's death runs DeleteLineRenderer, which saves lineName in Prefs so that
 * OnInit hides the object from then on. Walking into the volume only raises AttackTutorialEvent.
 */
namespace Knockabout.Game;

/// <summary>A guide line from an item to the cat, shown until that item has been broken once.</summary>
public sealed class LineRendererTutorial : PlayerVolume
{
    const float Width = 0.1f;
    const float HeightAtPlayer = 0.1f;

    public readonly Signal OnLineDie = new();

    internal GameEvent AttackTutorialEvent = null!;
    internal GameEvent OnInitEvent = null!;
    internal string lineName = "";
    internal bool isStart;
    internal Item item = null!;
    internal SceneObject tutArrow = null!;

    LineRenderer? lineRenderer;
    SceneObject? player;
    bool isDestroy;
    bool canUpdate;

    public void OnInitHandler()
    {
        player = LevelManager.Instant.player.Obj;
        CreateLineRenderer();
        canUpdate = true;
        if (isStart)
            OnInit();
    }

    public void CreateLineRenderer()
    {
        // Reuses a renderer that is already there, so a repeated OnInitEvent does not add a
        // second. A new one stays disabled until OnInit shows it.
        lineRenderer = Obj.Get<LineRenderer>() ?? Obj.Add(new LineRenderer { Enabled = false });
        (lineRenderer.Width, lineRenderer.Colour) = (Width, Colour.White);
        UpdateLinePosition();
    }

    public void OnInit()
    {
        // Set before the early returns: if OnInit is called ahead of OnInitHandler, the handler
        // sees the flag and runs it again once the renderer exists.
        isStart = true;
        if (isDestroy || !item.IsAlive() || item.IsDead)
            return;
        if (Prefs.Has(lineName))
        {
            Obj.SetActive(false);
            return;
        }
        Show(true);
        // Removing first keeps a single subscription when OnInit runs more than once.
        item.OnItemDie.Remove(DeleteLineRenderer);
        item.OnItemDie.Add(DeleteLineRenderer);
    }

    public void UpdateLinePosition()
    {
        if (lineRenderer is null || player is null)
            return;
        lineRenderer.SetPosition(0, Obj.Position);
        lineRenderer.SetPosition(1, player.Position + Vec.Up * HeightAtPlayer);
    }

    public void DeleteLineRenderer(Item broken)
    {
        if (lineRenderer is null)
            return;
        OnLineDie.Raise();
        Prefs.SetInt(lineName, 1);
        // Stops the updates in OnFrame and makes any later OnInit return early.
        isDestroy = true;
        Show(false);
        broken.OnItemDie.Remove(DeleteLineRenderer);
    }

    protected override void OnActivated() => OnInitEvent.Add(OnInitHandler);

    protected override void OnDeactivated() => OnInitEvent.Remove(OnInitHandler);

    protected override void OnFrame()
    {
        if (canUpdate && !isDestroy)
            UpdateLinePosition();
    }

    protected override void OnPlayerEntered() => AttackTutorialEvent.Raise();

    void Show(bool isShown)
    {
        lineRenderer?.Enabled = isShown;
        tutArrow.SetActive(isShown);
    }
}
