/*
 * Supplies the town's traffic: Register gives the catalog one pooled template per car type, and
 * Install builds the manager with its routes in the scene. Car makes the templates, each of which
 * joins a prop, its drops, its sounds and a TrafficCar on one root. TrafficReturn sits beside the
 * manager and calls its OnInit when the object is activated again.
 */
namespace Knockabout.Content;

/// <summary>The cars, and the routes that they drive.</summary>
static class TrafficInstaller
{
    const int CarLevel = 6;
    const float Speed = 7;

    public static void Register(AssetCatalog catalog)
    {
        catalog.PoolUnit(PoolType.Traffic_Car_2, Car("Traffic_Car_2", CarModels.Saloon));
        catalog.PoolUnit(PoolType.Traffic_Car_3, Car("Traffic_Car_3", CarModels.FishVan));
    }

    public static void Install(BaseSceneParts scene)
    {
        var root = scene.Env.Child("Traffic");
        var traffic = root.Add(
            new TrafficManager
            {
                levelSpawnTraffic = TownMap.Square.OpensAt,
                pathParent = root.Child("Path"),
                OnLevelUp = GameEvents.LevelUp,
                DespawnAllObject = GameEvents.DespawnAllObject,
                OnInitEvent = GameEvents.Init,
            }
        );
        foreach (var points in TownMap.TrafficRoutes)
        {
            // One Route object per list, with its points as children in the order given by
            // TownMap.
            var route = traffic.pathParent.Child("Route");
            foreach (var point in points)
                route.Child("Point", point);
        }
        // Comes after the loop, when the Route and Point objects already hang under pathParent.
        traffic.LoadTrafficPath();
        root.Add(new TrafficReturn(traffic));
    }

    static Template<TrafficCar> Car(string name, Prop model) =>
        new(
            name,
            root =>
            {
                // The colour is drawn when this builder runs, not when the template is registered,
                // so cars from one template can differ.
                var item = model.BuildItem(root, CarLevel, Rng.Range(0, model.Colours.Length));
                item.locationType = ELocationType.Outside;
                item.zoneArea = ZoneArea.General;
                item.arrDropItems = [FishPickups.Drop(4), FishPickups.Drop(1, FishPickups.Big)];
                root.Add<CarSounds>();
                return root.Add(
                    new TrafficCar
                    {
                        speed = Speed,
                        turnSpeed = 7,
                        DATA = ItemTable.Asset,
                        item = item,
                    }
                );
            }
        );
}

/// <summary>Puts the cars back on the streets when the town is shown again after the event.</summary>
sealed class TrafficReturn(TrafficManager traffic) : Component
{
    /// <summary>
    /// Tells the first activation from later ones: it is set in OnStarted, so an activation before
    /// that leaves the manager alone.
    /// </summary>
    bool hasStarted;

    protected override void OnStarted() => hasStarted = true;

    protected override void OnActivated()
    {
        if (hasStarted)
            traffic.OnInit();
    }
}
