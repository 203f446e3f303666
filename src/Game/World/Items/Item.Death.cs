/*
 * Runs an item's death and clean-up. OnDie tells the listeners, breaks the model, pays experience,
 * takes related items along and hands out drops. Clean-up follows only for some items: DisableRb
 * shrinks the object, DisableObj hides it and Destroy comes last, so an unforced one takes about 5
 * + 0.4 + 1 seconds.
 */
using ZanthLib;

namespace Knockabout.Game;

public partial class Item
{
    public const string GrannyFallKey = "CutScene_Granny_FallDown";
    const float GrannyFallDelay = 2;
    const float FlatHeight = 0.02f;
    const float CleanUpDelay = 5;
    const float ShrinkSeconds = 0.4f;
    const float DestroyDelay = 1;

    public void OnDie(bool canExplosion)
    {
        if (isDead)
            return;
        // Cancels the pending RecycleLabel, which would unsubscribe the label; it hears of the
        // death through OnItemDie instead.
        Tween.KillAll(LabelId);
        StopShaking();
        OnItemDie.Raise(this);
        objectCollider?.Enabled = false;
        Break(canExplosion);
        // Has to run before the experience is paid, because it may set exp to 0.
        ArmCutScene();

        ExperienceManager.Instant.AddExperience(exp);
        // Set before BreakRelatedItems, so that two items that list each other do not kill each
        // other without end. Listeners of OnItemDie above still see IsDead as false.
        isDead = true;

        ProvokeChat();
        levelTextRequired.OrNull()?.OnDespawn();
        vfx_special.OrNull()?.SetActive(true);
        BreakRelatedItems();
        if (isShakeOnDie)
            CameraShakeController.Instant.ShakeSlightly();
        Schedule(DisableRb, forceDestroy ? 0 : CleanUpDelay);
        PlaySound(soundItem);
        UpdateCollection();
        GM.Instant.action.OnPlayerDestroyMapItem.Raise(this);

        if (arrDropItems.Length > 0)
            DropItems();
        else
            GM.Instant.flow.itemDrop.Drop(Obj, level, itemTier);
    }

    public void DisableRb()
    {
        // The city may have been reset since the clean-up was scheduled.
        if (!isDead || !(forceDestroy || (canDestroy && DeviceTier.IsLowOnMemory)))
            return;
        PlayBreakEffect();
        Obj.TweenScale(0, ShrinkSeconds).OnComplete(DisableObj);
    }

    public void DisableObj()
    {
        Obj.SetActive(false);
        Schedule(Destroy, DestroyDelay);
    }

    void Break(bool canExplosion)
    {
        if (IsVFX() && vfxTemplate is not null)
        {
            // A scale tween still running would overwrite the flattened height set below.
            Obj.KillTweens();
            PlayBreakEffect();
            Obj.LocalScale = Obj.LocalScale.WithY(FlatHeight);
            explosionForce?.ActiveRb();
        }
        else if (canExplosion)
            explosionForce?.Explosion();
    }

    void PlayBreakEffect()
    {
        if (vfxTemplate is not null)
            LazyPooling.Instant.GetGameObj(vfxTemplate, Obj.Position, Quaternion.Identity).SetActive(true);
    }

    void ArmCutScene()
    {
        // The stored key keeps the scene from being armed a second time, by this item or another.
        if (Obj.Get<CutSceneTrigger>() is not { } trigger || Prefs.GetInt(GrannyFallKey) != 0)
            return;
        Prefs.SetInt(GrannyFallKey, 1);
        exp = 0;
        Tween
            .Delay(
                GrannyFallDelay,
                () =>
                {
                    Obj.SetActive(false);
                    trigger.OnInitCutSceneByBrokenItem();
                }
            )
            .For(this);
    }

    void BreakRelatedItems()
    {
        foreach (var related in relatedItems)
        {
            // One missing entry hides the related items that are left. A dead one is hidden if it
            // breaks by effect and shown otherwise.
            if (related.OrNull() is not { } item)
                foreach (var listed in relatedItems)
                    listed.OrNull()?.Obj.SetActive(false);
            else if (item.isDead)
                item.Obj.SetActive(!item.IsVFX());
            else
                item.OnDie(true);
        }
    }
}
