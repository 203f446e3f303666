/*
 * Shows a pooled bar above a target, either an Item or a plain scene object, and moves it along
 * every late frame. A FirstSetup overload binds the target and resets the look; OnItemHealthChange
 * then redraws the bar and spawns a floating number for each blow. Die drops the target, lets the
 * last text linger and returns the bar to the pool. ForgetTarget detaches the item's handlers, so
 * that a reused bar hears nothing from its former target.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The bar over something that has been hit: its health and each blow's number, or the level that it needs.</summary>
public sealed class ElementStatsUI : RecycleObject
{
    const float GreenFrom = 0.6f;
    const float YellowFrom = 0.3f;
    const float LingerSeconds = 3;

    static readonly Vector3 OffScreen = new(-10_000, -10_000, 0);

    internal Sprite _spriteGreen = null!;
    internal Sprite _spriteYellow = null!;
    internal Sprite _spriteRed = null!;
    internal SceneObject _objGroupLevel = null!;
    internal UiText _tmpLevel = null!;
    internal SceneObject _objGroupHeath = null!;
    internal UiImage _imgHeath = null!;
    internal Template _prefabFloatingText_Dmg = null!;
    internal Template? _prefabFloatingText_DmgCrit;
    internal Template? _prefabFloatingText_DmgSpecial;
    internal Template _prefabFloatingText_Exp = null!;
    internal SceneObject _tfFloatingTextSpawner = null!;

    /// <summary>How far above its target the bar and its rising numbers reach, in canvas units; it is kept that far below the window's top.</summary>
    internal float headroom;

    public Item? item { get; private set; }
    public SceneObject? objTarget { get; private set; }

    public void FirstSetup(Item item)
    {
        this.item = item;
        _tmpLevel.Text = Localized.Format("Level {0}", item.level);
        StartAfresh();
    }

    public void FirstSetup(SceneObject obj)
    {
        objTarget = obj;
        StartAfresh();
    }

    public void RefreshObjStatus()
    {
        // A null item makes the comparison false, so a plain object shows health. An item of level
        // 5 shows its level to a player of level 4, and its health from level 5 on.
        bool isBeyondPlayer = item?.level > UserData.Ins.level;
        _objGroupLevel.SetActive(isBeyondPlayer);
        _objGroupHeath.SetActive(!isBeyondPlayer);
    }

    public void OnItemHealthChange(float current, float max, float damage)
    {
        RefreshObjStatus();
        ShowHealth(current / max);
        FloatText(_prefabFloatingText_Dmg, $"{damage}");
    }

    public void OnItemDie(Item item) => Die();

    public void OnDie() => Die();

    public void Die()
    {
        // A routine cannot run on an inactive object.
        if (Obj.IsActive)
            StartRoutine(IERecycle());
    }

    public override void Recycle()
    {
        ForgetTarget();
        base.Recycle();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        GM.Instant.action.OnCatLevelChange.Add(OnCatLevelChange);
    }

    protected override void OnLateFrame()
    {
        if ((objTarget.OrNull() ?? item.OrNull()?.Obj) is not { } target || Camera.Main is not { } camera)
            return;
        var onScreen = camera.WorldToScreenPoint(target.Position);
        // Headroom is turned from canvas units into pixels: 100 units at a scale of 2 on a screen
        // 1920 high keep the bar at or below 1720.
        float highest = App.ScreenSize.Y - headroom * Canvas.ScreenScale;
        // A target behind the camera has no positive Z, and its projected point would be
        // misleading. The bar is moved away rather than deactivated, since an inactive object
        // would get no further late frames to bring it back.
        Obj.Position = onScreen.Z > 0 ? new(onScreen.X, MathF.Min(onScreen.Y, highest), 0) : OffScreen;
    }

    void OnCatLevelChange(int from, int to)
    {
        if (item is not null)
            RefreshObjStatus();
    }

    void StartAfresh()
    {
        // The pool keeps an object's size in the world, which is not its size on a canvas.
        Obj.LocalScale = Vector3.One;
        ShowHealth(1);
        RefreshObjStatus();
        // Placed at once, so the bar is not seen for a frame where it was last used.
        OnLateFrame();
    }

    void ShowHealth(float share)
    {
        _imgHeath.FillAmount = share;
        // Each threshold belongs to the better colour: 0.6 is green, 0.59 and 0.3 are yellow, 0.29
        // is red.
        _imgHeath.Sprite =
            share >= GreenFrom ? _spriteGreen
            : share >= YellowFrom ? _spriteYellow
            : _spriteRed;
    }

    void FloatText(Template style, string text)
    {
        if (!Obj.IsActive)
            return;
        var holder = GM.Instant.pool.SpawnObject<FloatingTextHolder>(style, _tfFloatingTextSpawner);
        holder.Obj.LocalScale = Vector3.One;
        holder.SetUpText(text);
    }

    IEnumerator IERecycle()
    {
        // The experience is read from the item, so this has to come before ForgetTarget.
        if (item is not null)
            FloatText(_prefabFloatingText_Exp, Localized.Format("+{0} EXP", item.exp));
        ForgetTarget();
        // Only the groups are hidden. The bar itself must stay active to keep this routine
        // running.
        _objGroupLevel.SetActive(false);
        _objGroupHeath.SetActive(false);
        yield return WaitCoroutineUtils.Wait(LingerSeconds);
        Recycle();
    }

    /// <summary>
    /// Runs twice after a death, from IERecycle and again from Recycle; the second time item is
    /// null and nothing happens.
    /// </summary>
    void ForgetTarget()
    {
        item?.OnItemDie.Remove(OnItemDie);
        item?.OnCurrentHealthChange.Remove(OnItemHealthChange);
        (item, objTarget) = (null, null);
    }
}
