/*
 * Builds a stand, a caged gun that turns above it, a price tag and a trigger zone, then ties them
 * together in one PosUnlockGunOnMap. Install calls Station once for each gun with its own mesh,
 * scale, colour and price. The cage and the display are separate objects so that the unlock clip
 * can move them apart: the cage flies off while the gun swells. Station reads scene.Player, so the
 * player must be there first.
 */
namespace Knockabout.Content;

/// <summary>The two stands in the square where guns are bought and refilled.</summary>
static class GunStations
{
    /// <summary>
    /// Must stay well above the stand's solid radius of .42, since the cat can only stand in the
    /// band between the two.
    /// </summary>
    const float ZoneRadius = 1.25f;
    /// <summary>
    /// These two are positions in the list of objects given to the Animator in Station, cage first
    /// and display second; change both places together.
    /// </summary>
    const int LockPart = 0;
    const int GunPart = 1;

    /// <summary>The height of the count over a stand; its messages wrap rather than run wide.</summary>
    const float CountSize = .14f;

    static readonly Mesh Cage = new(m =>
    {
        var steel = Lighter(Slate, .5f);
        m.Torus(default, .44f, .035f, steel, 18, 5).Gloss();
        m.Torus(V(0, .42, 0), .43f, .025f, steel, 18, 5).Gloss();
        // Eight bars 45 degrees apart, each bending inward from the lower ring through the upper
        // one to meet at the top under the gold knob.
        for (int i = 0; i < 8; i++)
            m.Tube([Around(i * 45 + 22, .44f), Around(i * 45 + 22, .43f, .45f), Around(i * 45 + 22, .3f, .72f), V(0, .82, 0)], _ => .016f, steel, 5, 6);
        m.Ellipsoid(V(0, .85, 0), V(.06), Gold, 8).Gloss();
        m.Box(V(0, .5, .47), V(.2, .17, .08), .03f, Gold).Gloss();
        m.Torus(V(0, .6, .47), .06f, .018f, steel, 12, 5).Turn(90);
        m.Ellipsoid(V(0, .5, .51), V(.02, .035, .01), Ink, 6).Detail();
    });

    /// <summary>
    /// Idle moves nothing and comes first; WeaponUnlock plays once over .7 seconds.
    /// </summary>
    static readonly AnimatorController Unlocking = new AnimatorController()
        .State(AnimationClip.Loop("Idle", 1, (_, _) => { }))
        .State(
            AnimationClip.Once(
                "WeaponUnlock",
                .7,
                (pose, time) =>
                {
                    // InBack dips below zero before it climbs to 1, so the cage first sinks and
                    // grows a little. At the end it has risen 1.4, turned 300 degrees and shrunk
                    // by its whole size.
                    float gone = Ease.InBack.At(time / .7f);
                    // Half a sine wave: the gun is 1.5 times its size at .35 seconds and back to
                    // normal at .7. Min holds the wave at its end if the time runs over.
                    float swell = .5f * Sin(Min(1, time / .7f) * PI);
                    pose.Move(LockPart, 0, 1.4 * gone, 0)
                        .Turn(LockPart, 0, 300 * gone)
                        .Stretch(LockPart, -gone, -gone, -gone)
                        .Stretch(GunPart, swell, swell, swell);
                }
            )
        );

    public static void Install(BaseSceneParts scene)
    {
        Station(scene, TownMap.PistolStation, WeaponType.Pistol, "Pistol", Guns.Pistol, size: 2.7f, Sky, price: 120);
        Station(scene, TownMap.RifleStation, WeaponType.Ak, "Rifle", Guns.Rifle, size: 1.45f, Tomato, price: 400);
    }

    static void Station(BaseSceneParts scene, Spot spot, WeaponType weapon, string title, Mesh gun, float size, Vector3 paint, int price)
    {
        var root = scene.Env.Child($"{title}Station", spot.Position, spot.Yaw);
        var stand = root.Child("Stand").Draw(new Mesh(m => Stand(m, paint)));
        stand.Layer = Layers.Named(PhysicsLayers.CameraIgnore);
        // Taller than the stand's top at about .45, so it also blocks the space where the cage and
        // gun are.
        stand.Add(
            new CylinderCollider
            {
                Radius = .42f,
                Height = 1.2f,
                Centre = V(0, .6, 0),
            }
        );
        stand.Add(new ContactShadow(.8f, .4f));
        root.Child("Ring").Draw(Signposts.Ring(ZoneRadius, paint), Material.Unlit).Add(new AutoRotate { rotationAxis = Vec.Up, rotationSpeed = 20 });

        // The cage's origin is its lower ring, so .44 sets it on the stand's white top, which ends
        // at that height.
        var cage = root.Child("Lock", V(0, .44, 0)).Draw(Cage);
        var display = root.Child("Display", V(0, .78, 0));
        var turntable = display.Child("Turntable").With(new AutoRotate { rotationAxis = Vec.Up });
        // The mesh is scaled about its own origin, so the offset is the centre times the same
        // size; this puts the gun's middle on the turntable's axis and keeps it from swinging
        // round in a circle.
        turntable.Child("Gun", -gun.Bounds.Centre * size).Draw(gun, Material.Character).LocalScale = V(size);

        // The price shows from afar, and goes with the cage.
        var tag = Signposts.NearSide(cage, height: .05f, distance: .62f);
        // The tag hangs under the cage, so the clip that shrinks the cage takes the price and the
        // fish along. The figure shown and targetCoin below come from the same price.
        tag.Child("Price", V(-.1, 0, 0)).Add(new Text3D($"{price}", .19f) { FacesCamera = true, Colour = Gold });
        tag.Child("Fish", V(.19, 0, 0)).Draw(FishPickups.Model, Material.Character).LocalScale = V(.8);

        var label = Signposts.NearSide(root, height: 1.12f, distance: .5f);
        // The order of cage and display here must match LockPart and GunPart. The count starts
        // empty, and the unlock effect is attached but not shown. The contact detector sits on the
        // zone's own child, apart from the stand's solid collider.
        root.Add(
            new PosUnlockGunOnMap
            {
                weaponType = weapon,
                _player = scene.Player,
                targetCoin = price,
                animator = root.Add(new Animator(Unlocking, cage, display)),
                lockObj = cage,
                vfxUnlockObj = Effects.Unlock.Attach(root, V(0, .8, 0), shown: false).Obj,
                textParent = label,
                textCount = label
                    .Child("Count")
                    .Add(
                        new Text3D("", CountSize)
                        {
                            FacesCamera = true,
                            MaxWidth = CountSize * LabelFit.LongestLine,
                            Wraps = true,
                        }
                    ),
                col = root.Child("Zone").PlayerZone(ZoneRadius).Add<ColliderContacter3D>(),
                coinTarget = display,
                durCountMoney = .18f,
                _prefabVFX = FishPickups.Flying,
                _sfxUnlock = WorldSounds.Counting,
            }
        );
    }

    static void Stand(MeshBuilder m, Vector3 paint)
    {
        // The parts are stacked with small overlaps so that no seam shows: the foot ends at .1 and
        // the column starts at .08, and the column ends at .38 while the top starts at .36.
        m.Cylinder(default, .58f, .1f, Slate, 20);
        m.Lathe(V(0, .08, 0), paint, 20, 0, Curve(8, V(.48, 0), V(.34, .1), V(.34, .2), V(.48, .3))).Gloss();
        m.Cylinder(V(0, .36, 0), .52f, .08f, White, 20);
        m.Cylinder(V(0, .43, 0), .36f, .025f, Lighter(paint, .6f), 20).Glow();
        // One star per quarter turn, set at .23, halfway up the column's narrow waist, and at .35
        // so that it lies just outside the waist's .34.
        for (int i = 0; i < 4; i++)
            m.Prism(Around(i * 90, .35f, .23f), .04f, .01f, Gold, Star(.08f, .04f)).Turn(0, i * 90).Detail();
        m.Grounded(.3f, .3f);
    }
}
