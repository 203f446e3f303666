/*
 * Places a free hat in the town at the position and yaw from TownMap, with a shadow, a turning
 * stand, a lamp and a zone for the player. ItemSkinOnMap ties these together and receives the
 * zone, the stand and the ad sign as references.
 */
namespace Knockabout.Content;

/// <summary>The hat that waits in a corner of the square for whoever finds it.</summary>
static class HiddenHat
{
    public static void Place(SceneObject env)
    {
        var spot = env.Child("Hidden hat", TownMap.HiddenHat.Position, TownMap.HiddenHat.Yaw).With(new ContactShadow(.3f, .4f));
        var turntable = spot.Child("Turntable", V(0, .35, 0));
        turntable.LocalScale = new(2.2f);
        // A full turn every 4 seconds at even speed ends where it began, so the restart does not
        // show.
        turntable.Add(
            new TweenAnimation(obj => obj.TweenSpin(V(0, 360, 0), 4).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Restart)) { PlayOnStart = true }
        );
        spot.Child("Halo", V(0, .5, 0)).Add(new Lamp(Gold, 1.6f));
        // The turntable is passed as tfSpawn, so whatever is parented to it spins and takes its
        // scale of 2.2.
        spot.Add(
            new ItemSkinOnMap
            {
                costType = ECostType.Free,
                hatType = PoolType.HAT_12,
                tfSpawn = turntable,
                colliderContacter = spot.Child("Reach").PlayerZone(radius: .6f).Add<ColliderContacter3D>(),
                iconAdsObj = spot.Child("Ad sign", V(0, 1.1, 0))
                    .With(
                        new SpriteRenderer
                        {
                            Sprite = Icons.Video,
                            Size = new(.35f),
                            FacesCamera = true,
                        }
                    ),
            }
        );
    }
}
