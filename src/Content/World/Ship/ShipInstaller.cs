/*
 * Places the crashed ship at its spot on the map. Install makes one root object from TownMap.Ship
 * and hangs the saucer, debris, fish sign, aura ring, label and feeding zone under it. It then
 * adds a SpaceShip component to that root and hands it these parts as fields, together with the
 * player, the player's line renderer, and the effect and sound templates. The scene's Env and
 * Player must therefore exist before Install is called.
 */
namespace Knockabout.Content;

/// <summary>Puts the crashed ship in the square.</summary>
static class ShipInstaller
{
    /// <summary>How the crash left it, in the frame of its spot on the map.</summary>
    public static readonly Vector3 WreckPosition = V(0, -.08, 0);
    public static readonly Quaternion WreckTilt = Rot.Euler(9, 0, -12);

    /// <summary>
    /// Sizes both the drawn ring and the player zone, so the circle on the ground matches the area
    /// that counts. Signposts.Ring turns 2.9 into (int)(2.9 * 16) = 46 dashes.
    /// </summary>
    const float FeedingRadius = 2.9f;

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Env.Child(nameof(SpaceShip), TownMap.Ship.Position, TownMap.Ship.Yaw);
        var saucer = ShipModel.Build(root);
        (saucer.LocalPosition, saucer.LocalRotation) = (WreckPosition, WreckTilt);
        // Hangs from the root and not from the saucer, so the wreck's tilt doesn't tip the furrow
        // or its collider.
        var debris = root.Child("Debris").Draw(ShipModel.Wreckage);
        debris.Layer = Layers.Named(PhysicsLayers.CameraIgnore);
        debris.Add(
            new CylinderCollider
            {
                Radius = 1.55f,
                Height = 1,
                Centre = V(0, .5, 0),
            }
        );
        Effects.Smoke.Attach(debris, V(.9, .9, -.6));

        var sign = root.Child("CoinBar", V(0, 2.6, 0));
        sign.Child("Fish").Draw(FishPickups.Model, Material.Character).Add(new AutoRotate { rotationAxis = Vec.Up });
        sign.LocalScale = V(3.2);

        root.Add(
            new SpaceShip
            {
                objSpaceShip = saucer,
                objDebris = debris,
                objCoinBar = sign,
                objVfxAura = root.Child("Aura")
                    .Draw(Signposts.Ring(FeedingRadius, Teal), Material.Unlit)
                    .With(new AutoRotate { rotationAxis = Vec.Up, rotationSpeed = 12 }),
                tCoinTarget = Signposts.NearSide(root, height: 1.15f, distance: 1.5f).Add(new Text3D("", .3f) { FacesCamera = true, Colour = Gold }),
                coinTarget = root.Child("Tank", V(0, 1, 0)),
                collider = root.Child("FeedingZone").PlayerZone(FeedingRadius).Add<ColliderContacter3D>(),
                lineRenderer = scene.Player.Obj.GetInChildren<LineRendererFromPlayer>(true)!,
                _player = scene.Player,
                _templateVFX = FishPickups.Flying,
                _templateSFX = WorldSounds.Counting,
                fDurCoin = .06f,
                fFlyTime = .45f,
                fFlyHeight = 1,
                vShake = V(.04, -.06, .04),
                iVibrato = 12,
                cutSceneEndGame = CutSceneLibrary.ShipLiftsOff,
                cutSceneUFO = CutSceneLibrary.ShipRunsDry,
            }
        );
    }
}
