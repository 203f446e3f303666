/*
 * Builds the advert drone from two objects under one group, which the game manager also keeps. The
 * anchor glides round the route for ever, and the flier carries the model, the banner, the hull
 * that takes damage, and the components for moving, dying and dropping fish. Both start at the
 * same point.
 */
namespace Knockabout.Content;

/// <summary>The drone that carries an advert round the square.</summary>
static class AdDrone
{
    const float LapSeconds = 70;
    const float BannerDrop = .75f;

    static readonly Mesh Banner = new(m =>
    {
        // The board leaves a .06 border round the poster. Its top is at -.75 + .56 = -.19, so the
        // cords, which end at -.22, run slightly into it and show no gap.
        m.Box(V(0, -BannerDrop, 0), new(NativeAdViews.PosterSize + new Vector2(.12f), .06f), .03f, Teal);
        foreach (int side in Sides)
            m.Capsule(default, V(side * .6, -.22, 0), .012f, .012f, Ink, 6);
    });

    public static void Install(BaseSceneParts scene)
    {
        var group = scene.GameManager.objDrone = scene.Env.Child("Drone");
        // Starts on the route's last point, so that a lap begins and ends in one place and the
        // repeat shows no jump.
        group
            .Child("Anchor", TownMap.DroneRoute[^1])
            .With(new DroneFollow { _bConsoleLog = false })
            .Add(
                new TweenAnimation(anchor => anchor.TweenPath(TownMap.DroneRoute, LapSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever))
                {
                    PlayOnStart = true,
                }
            );

        var drone = group.Child("Flier", TownMap.DroneRoute[^1]);
        var model = drone.Child("Model").On(PhysicsLayers.Bot);
        var hook = model.Child("Banner", V(0, -.05, 0)).Draw(Banner);
        Characters.Drone(model);
        // Hangs at the board's own height. At depth .04 it is just ahead of the board's front at
        // .03.
        hook.Child("Advert", V(0, -BannerDrop, .04)).Add(new NativeInGameAutoActive { ID = NativeUnits.Drone });
        // The box reaches from .55 down to -1.35, which takes in the hanging banner, so hitting
        // the advert counts as hitting the drone.
        var hull = model.Add(
            new DamageContactElement { _bConsoleLog = false, _col = model.Add(new BoxCollider { Centre = V(0, -.4, 0), Size = V(1.7, 1.9, 1) }) }
        );

        drone.Add(new Component_LookAtPlayer { _bAllowRoll_Y = true });
        // Five blows of a level 5 cat bring it down. Higher levels need fewer if their damage is
        // greater.
        drone.Add(
            new DroneAds
            {
                _iCD = 60,
                _arrObjVisual = [model],
                _sfxDestroyed = BotSounds.Blast,
                _killableObj = drone.Add(
                    new Component_KillableObj
                    {
                        _bConsoleLog = false,
                        _iHPMax = BotInstaller.Blows(5, atLevel: 5),
                        _arrDamageContactElement = [hull],
                        _vfxExplosion = Effects.Explosion.Recycled,
                    }
                ),
                _componentDropItem = drone.Add(new Component_DropItem { _bConsoleLog = false, _arrDropItems_Die = [FishPickups.Drop(4, FishPickups.Big)] }),
                _componentMove = drone.Add(new DroneComponent_Move { _fSpeed = 1.5f, _fMinHighWithGround = 2.5f }),
            }
        );
    }
}
