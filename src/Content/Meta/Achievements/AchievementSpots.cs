/*
 * Puts invisible trigger boxes into the world that report an achievement, and sets up two marked
 * places in town: the lost flag and the stand that opens the achievements. Install places both and
 * uses Add for the flag's box; other code can call Add for places of its own.
 */
namespace Knockabout.Content;

/// <summary>Places that count toward an achievement when the cat gets there.</summary>
public static class AchievementSpots
{
    /// <summary>
    /// The centre is in world space, whatever the parent's position. The layer keeps the unseen box
    /// out of the way of raycasts.
    /// </summary>
    public static void Add(SceneObject parent, EItemCollection kind, Vector3 worldCentre, Vector3 size)
    {
        var spot = parent.Child($"Reach {kind}");
        spot.Position = worldCentre;
        spot.Layer = Layers.Named(PhysicsLayers.IgnoreRaycast);
        spot.Add(new BoxCollider { Size = size, IsTrigger = true });
        spot.Add(new PosTriggerEventIngame { listener = spot.Add(new EventCollectionListener { typeCollection = kind }) });
    }

    internal static void Install(SceneObject root)
    {
        var plot = TownMap.Paddock.Plot;
        // The flag stands 2.5 inside the plot's east and south edges. Its box is 2 high and
        // centred 1 up, so it reaches from the ground to 2.
        var corner = V(plot.East - 2.5, 0, plot.South + 2.5);
        Sign(root.Child("Lost flag", corner), Icons.Flag);
        Add(root, EItemCollection.Get_Lost, corner + Vec.Up, V(4, 2, 4));

        // Mirrors the hat's position in z: (x, y, z) becomes (x, y, -z).
        var stand = root.Child("Trophy stand", TownMap.HiddenHat.Position * V(1, 1, -1));
        Sign(stand, Icons.Trophy);
        stand.PlayerZone(radius: .5f).Add(new TriggerShowAchievement { zoneArea = ZoneArea.General });
    }

    /// <summary>
    /// The icon bobs between .6 and .75, one second each way.
    /// </summary>
    static void Sign(SceneObject spot, Sprite icon) =>
        spot.With(new ContactShadow(.35f, .4f))
            .Child("Sign", V(0, .6, 0))
            .With(
                new SpriteRenderer
                {
                    Sprite = icon,
                    Size = new(.8f),
                    FacesCamera = true,
                }
            )
            .Add(
                new TweenAnimation(obj => obj.TweenLocalMoveY(.75f, 1).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.BackAndForth))
                {
                    PlayOnStart = true,
                }
            );
}
