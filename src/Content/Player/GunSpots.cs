/*
 * Builds the reload zones and the gun and heal pickups. Each is a still object with a trigger on
 * the Ignore Raycast layer, which meets only characters, and a spinning child from Hovering that
 * carries the visible model. GunPickup and HealPickup share Pickup for the trigger, aura and ad
 * sign, and differ in the component they pass in and the model they hang up.
 */
namespace Knockabout.Content;

/// <summary>The places that feed the cat's guns: reload zones, and the pickups of the boss island.</summary>
public static class GunSpots
{
    const float ZoneRadius = 1.5f;

    /// <summary>
    /// Three discs of radius 1.5, 1.36 and 1.24 form a rim, a white ring and a centre. Each lies
    /// .005 higher than the last, so that the smaller ones show on top.
    /// </summary>
    static readonly Mesh ReloadPad = new(m =>
    {
        m.Cylinder(default, ZoneRadius, .03f, Teal, 40);
        m.Cylinder(V(0, .005, 0), ZoneRadius - .14f, .03f, White, 40);
        m.Cylinder(V(0, .01, 0), ZoneRadius - .26f, .03f, Lighter(Teal, .45f), 40);
    });

    static readonly Mesh Cartridges = new(m =>
    {
        // Places three cartridges at -.19, 0 and .19, the middle one .05 higher. The tip is
        // centred on the top of the case, so only its upper half sticks out.
        for (int i = -1; i <= 1; i++)
        {
            var foot = V(i * .19, -.22 + (i == 0 ? .05 : 0), 0);
            m.Cylinder(foot, .092f, .04f, Ginger);
            m.Cylinder(foot, .08f, .32f, Gold);
            m.Ellipsoid(foot + V(0, .32, 0), V(.072, .17, .072), Tomato);
        }
    });

    /// <summary>
    /// Two lobes side by side, a middle below them and a narrow tip make up the heart.
    /// </summary>
    static readonly Mesh Heart = new(m =>
        m.Blob(
            default,
            Tomato,
            32,
            .03f,
            (V(-.125, .1, 0), V(.15, .15, .1)),
            (V(.125, .1, 0), V(.15, .15, .1)),
            (V(0, -.04, 0), V(.15, .15, .1)),
            (V(0, -.16, 0), V(.05, .1, .05))
        )
    );

    public static ReloadGun ReloadZone(SceneObject parent, Vector3 at, bool isForTutorial = false)
    {
        var obj = parent.Child("ReloadZone", at).On(PhysicsLayers.IgnoreRaycast).Draw(ReloadPad, Material.Backdrop);
        // The trigger's radius is 1.3 against the pad's 1.5, so a character must be a little way
        // in before it counts. ReportsStay keeps the zone told while someone stands in it.
        obj.Add(
            new CylinderCollider
            {
                Radius = ZoneRadius - .2f,
                Height = 2,
                Centre = Vec.Up,
                IsTrigger = true,
                ReportsStay = true,
            }
        );
        // The scale is the pad's diameter, 3, not its radius.
        Effects.ZoneGlow.Attach(obj, scale: 2 * ZoneRadius);
        Hovering(obj, 1.15f).DrawMarker(Cartridges, Material.Character);
        var sign = obj.Child("Sign", V(0, 1.75, 0)).Add(new Text3D("Reload", .26f) { FacesCamera = true });
        sign.Obj.Add(new LocalisedLabel(sign, sign.Text));
        return obj.Add(
            new ReloadGun
            {
                ammunitionData = CoreAssets.Ammunition,
                _sfxReload = PlayerSounds.ReloadTick,
                reloadTimePerBulletPistol = .12f,
                reloadTimePerBulletRifle = .05f,
                isUseForTut = isForTutorial,
            }
        );
    }

    public static Map_Ele_Item_Pickup GunPickup(SceneObject parent, Vector3 at, WeaponType kind, bool costsAd = false)
    {
        var pickup = Pickup(parent, at, new Map_Ele_Item_Pickup(), costsAd);
        var stand = Hovering(pickup.Obj, .55f);
        // The gun is the same model that the cat holds, so the stand enlarges it 2.4 times to be
        // seen on the ground. The scale goes on the stand, which leaves the trigger's size alone.
        stand.LocalScale = new(2.4f);
        pickup._weaponGun = kind == WeaponType.Pistol ? Armoury.Pistol(stand) : Armoury.Rifle(stand);
        return pickup;
    }

    public static Map_Ele_Item_Pickup HealPickup(SceneObject parent, Vector3 at, bool costsAd = false)
    {
        var pickup = Pickup(parent, at, new Map_Ele_Item_Pickup_HpRecovery { _sfxPickup = PlayerSounds.Heal }, costsAd);
        Hovering(pickup.Obj, .6f).DrawMarker(Heart, Material.Character);
        return pickup;
    }

    /// <summary>
    /// Takes the component ready-made, so that the caller chooses its class, and names the object
    /// after that class. The flags are set before the component is added.
    /// </summary>
    static Map_Ele_Item_Pickup Pickup(SceneObject parent, Vector3 at, Map_Ele_Item_Pickup pickup, bool costsAd)
    {
        var obj = parent.Child(pickup.GetType().Name, at).On(PhysicsLayers.IgnoreRaycast);
        obj.Add(
            new SphereCollider
            {
                Radius = .55f,
                Centre = V(0, .4, 0),
                IsTrigger = true,
            }
        );
        Effects.Aura.Attach(obj);
        if (costsAd)
            obj.Child("AdSign", V(0, 1.2, 0))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = Icons.Video,
                        Size = new(.4f),
                        FacesCamera = true,
                    }
                );
        (pickup.IsNotSpawnObj, pickup._bAds) = (true, costsAd);
        return obj.Add(pickup);
    }

    /// <summary>
    /// Turns once in 4 seconds, 90 degrees a second; linear easing keeps it from slowing at the end
    /// of each turn. Callers must draw on the returned child, as the parent does not spin.
    /// </summary>
    static SceneObject Hovering(SceneObject parent, float height) =>
        parent
            .Child("Model", V(0, height, 0))
            .With(new TweenAnimation(obj => obj.TweenSpin(V(0, 360, 0), 4).WithEase(Ease.Linear).WithLoops(Tween.Forever)) { PlayOnStart = true });
}
