/*
 * Handles a blow through OnHit: the label appears, the item shakes, and health falls if the
 * player's level is high enough. _elementStatsUI is the label currently on loan; AttachLabel
 * subscribes it to the item, and RecycleLabel undoes that after LabelSeconds without another blow.
 */
namespace Knockabout.Game;

public partial class Item
{
    const float LabelSeconds = 3;

    ElementStatsUI? _elementStatsUI;
    Tween? shake;

    string LabelId => $"{Obj.Id}ElementStatsUI";

    public int GetLevelRequired() => level;

    /// <summary>Whether the bar over it says what level it needs, which its own label then need not repeat.</summary>
    public bool IsLevelBadgeShown => _elementStatsUI.IsAlive() && UserData.Ins.level < level;

    public void OnHit(OnHitInfo info)
    {
        if (isDead)
            return;
        Log.Info("Item -> OnHit");
        // Attached before the damage, so that the label hears of this blow's change too.
        if (!_elementStatsUI.IsAlive())
            AttachLabel();

        StopShaking();
        shake = Obj.TweenShakeScale(vShake, fDur, iVibrato, 0);
        Tween.KillAll(LabelId);
        // Each blow restarts the 3 seconds; the id contains Obj.Id, so that KillAll leaves other
        // items' labels alone.
        Tween.Delay(LabelSeconds, RecycleLabel).WithId(LabelId);
        OnStruck.Raise();

        if (UserData.Ins.level < level)
            return;
        // With 10 health and blows of 4, the item goes to 6, 2 and then -2, and dies on the third.
        currentHealth -= info.fDamage;
        if (currentHealth <= 0)
            OnDie(true);
    }

    public void SetExplosionPos(Vector3 position) => explosionForce?.SetExplosionPos(position);

    public void ShowLevelRequired() { }

    // A shake that began in the middle of another would end on that one's distorted scale.
    void StopShaking()
    {
        if (shake is not { IsActive: true })
            return;
        shake.Kill();
        Obj.LocalScale = vDefaultScale;
    }

    void AttachLabel()
    {
        var label = _elementStatsUI = GM.Instant.flow.AddElementStatsUI(this);
        label.FirstSetup(this);
        OnCurrentHealthChange.Add(label.OnItemHealthChange);
        OnItemDie.Add(label.OnItemDie);
    }

    void RecycleLabel()
    {
        if (_elementStatsUI.OrNull() is not { } label)
            return;
        // Without this a recycled label would go on following this item's health.
        OnCurrentHealthChange.Remove(label.OnItemHealthChange);
        OnItemDie.Remove(label.OnItemDie);
        label.Recycle();
        _elementStatsUI = null;
    }
}
