/*
 * Dresses a pooled cat afresh on each OnInit with a random name, coat and sometimes a hat, then
 * lets its current state steer it from Tick, which also turns the name to the camera. The skin is
 * a separate pooled object that supplies the animator and the points from which UseSkill fires its
 * effects.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A stray cat with a random coat, perhaps a hat, and its name over its head.</summary>
public class CatBot : PassiveBot
{
    const int HatPercent = 30;
    const int FlamePercent = 50;

    internal Text3D nameText = null!;
    internal CatSkinType catSkinType;
    internal HatType hatType;

    public override void OnInit()
    {
        nameText.Text = NameUtilities.GetRandomName();
        catSkinType = Rng.EnumValue<CatSkinType>();
        hatType = Rng.EnumValue<HatType>();
        finalSpeed = botDataSO.moveSpeed;
        ChangeClothes();
        StartRoutine(BarePaws());
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        agent.Enabled = false;
    }

    public override void ChangeClothes()
    {
        ChangeSkin(catSkinType);
        // hatType is drawn for every cat but put on only about 30 in 100, so its value alone
        // doesn't show that a hat is worn.
        if (Rng.Chance(HatPercent))
            ChangeHat(hatType);
    }

    public override void ChangeSkin(CatSkinType skinType)
    {
        // The old skin is despawned first, since a reused cat may still wear one, and anim has to
        // follow the new skin or animations would go to the old model.
        currentSkin!.OrNull()?.OnDespawn();
        currentSkin = SimplePool.Spawn<Skin>(skinType.Pool(), Obj);
        currentSkin!.OnInit(false, false);
        anim = currentSkin!.CurrentPlayerState!.anim;
    }

    public override void Tick()
    {
        currentState?.OnExecute(this);
        if (Camera.Main is { } camera)
            nameText.Obj.Rotation = Rot.Look(Obj.Position - camera.Obj.Position);
    }

    public override void DoSpecial() { }

    /// <summary>Shows off a flame or a pair of laser eyes, both harmless.</summary>
    public override void UseSkill()
    {
        if (!GameManager.Instant.IsState(GameState.GamePlay))
            return;
        if (Rng.Chance(FlamePercent))
            SimplePool.Spawn<ThrowFlame>(PoolType.ThrowFlame, currentSkin!.GetThrowFlamePoint()).OnInit(false);
        else
        {
            SimplePool.Spawn<Laze>(PoolType.Laze, currentSkin!.GetLazePointLeftEye()).OnInit(false);
            SimplePool.Spawn<Laze>(PoolType.Laze, currentSkin!.GetLazePointRightEye()).OnInit(false);
        }
    }

    IEnumerator BarePaws()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        eCurrentWeaponType = EWeaponType.Pawn;
    }
}
