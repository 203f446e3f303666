/*
 * Makes the templates for what a cat wears and for its level-up figure. A skin holds two whole
 * figures of the same coat, one on four feet and one on two, each wrapped in a PlayerState that
 * gathers its sockets. The armed one is built by the same Pose and then gets its guns and recoil.
 * Skin and Hat return a new template at each call.
 */
namespace Knockabout.Content;

/// <summary>The pooled models that a cat wears: a skin with both its poses, and a hat.</summary>
public static class CatUnits
{
    /// <summary>Every coat is painted into its own mesh, so all skins share one material.</summary>
    public static readonly Asset<CatSkinData> Materials = new(() =>
        new() { catSkins = [.. Enum.GetValues<CatSkinType>().Select(skin => new CatSkin(skin, CatModel.Material))] }
    );

    public static readonly Template LevelUpCat = new(nameof(LevelUpSkin), obj => obj.Add(new LevelUpSkin { vfx_LevelUp = Effects.LevelUp }));

    public static Template Skin(CatSkinType skin) =>
        new(
            $"{skin}",
            obj =>
            {
                // Both figures hang on the same object, the unarmed pose first in the list; the
                // armed one starts hidden.
                obj.Add(new Skin { playerStates = [Pose(CatModel.OnFourFeet(obj, skin)), ArmedPose(CatModel.OnTwoFeet(obj, skin))] });
            }
        );

    public static Template Hat(HatType hat) => new($"{hat}", obj => obj.Draw(Hats.MeshOf(hat), CatModel.Material).Add<Hat>());

    static PlayerState Pose(CatFigure cat) =>
        cat.Obj.Add(
            new PlayerState
            {
                catSkin = cat.Body,
                anim = cat.Obj.Add(new Anim { animator = cat.Animator }),
                head = cat.HatSocket,
                throwFlamePoint = cat.FlamePoint,
                lazePointLeftEye = cat.LeftEye,
                lazePointRightEye = cat.RightEye,
            }
        );

    /// <summary>
    /// The guns hang on a holder beneath the figure, not on its gun socket, which is passed on as
    /// the holder's target. Both guns start hidden.
    /// </summary>
    static PlayerState ArmedPose(CatFigure cat)
    {
        var pose = Pose(cat).Hidden();
        var holder = cat.Obj.Child(nameof(WeaponHead));
        holder.Add(new WeaponHead { _bConsoleLog = false, arrWeapons = [Armoury.Pistol(holder).Hidden(), Armoury.Rifle(holder).Hidden()] });
        (pose.isHoldingWeapon, pose.weaponHead, pose.weaponHeadTarget) = (true, holder, cat.GunSocket);
        // The tween takes an absolute local position, so the kick is added to the place where the
        // arms rest: from (0, 1, .2) they would go to (0, 1.01, .165) and back.
        var kick = cat.Recoil.LocalPosition + V(0, .01, -.035);
        pose.rigTargetGun = cat.Recoil.Add(new TweenAnimation(arms => arms.TweenLocalMove(kick, .05f)) { LoopMode = LoopMode.BackAndForth });
        return pose;
    }
}
