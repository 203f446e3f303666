using System.Collections;

namespace Knockabout.Game;

/// <summary>A route's points in driving order.</summary>
public sealed record TrafficPath(SceneObject[] wayPoints);

/// <summary>Puts cars on the routes from a certain level on, and drives them while the game is being played.</summary>
public sealed class TrafficManager : Component
{
    const int BatchSize = 5;
    const float SpawnStagger = 0.1f;

    internal int levelSpawnTraffic = 2;
    internal SceneObject pathParent = null!;
    internal IntGameEvent OnLevelUp = null!;
    internal GameEvent DespawnAllObject = null!;
    internal GameEvent OnInitEvent = null!;

    public List<TrafficPath> trafficPaths { get; } = [];
    public List<TrafficCar> trafficCars { get; } = [];

    public void LoadTrafficPath()
    {
        trafficPaths.Clear();
        trafficPaths.AddRange(pathParent.Children.Select(route => new TrafficPath([.. route.Children])));
        Log.Info($"Traffic paths loaded: {trafficPaths.Count}");
    }

    public void OnInit()
    {
        if (UserData.Ins.level >= levelSpawnTraffic)
            SpawnTrafficCars(BatchSize);
    }

    public void OnLevelUpHandle(int level)
    {
        if (level == levelSpawnTraffic)
            SpawnTrafficCars(BatchSize);
    }

    public void OnDogBotAlertActive(bool active) => LiveCars().ForEach(car => car.Obj.SetActive(!active));

    public void DespawnAll()
    {
        StopAllRoutines();
        // A car that the alert has hidden would not go back to its pool.
        OnDogBotAlertActive(false);
        trafficCars.ForEach(car => car.OnDespawn());
        trafficCars.Clear();
    }

    public void SpawnTrafficCars(int amount) => StartRoutine(DelayedSpawnTrafficCars(amount));

    public IEnumerator DelayedSpawnTrafficCars(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var path = GetRandomTrafficPath();
            int start = GetRandomWayPoint(path);
            CreateTrafficCar(path.wayPoints[start].Position, path.wayPoints, start);
            yield return Wait.Seconds(i * SpawnStagger);
        }
    }

    public void CreateTrafficCar(Vector3 spawnPoint, SceneObject[] wayPoints, int currentPoint)
    {
        var kind = Rng.OneOf(PoolType.Traffic_Car_2, PoolType.Traffic_Car_3);
        var car = SimplePool.Spawn<TrafficCar>(kind, spawnPoint, Quaternion.Identity);
        car.SetData(wayPoints, currentPoint);
        trafficCars.Add(car);
    }

    public TrafficPath GetRandomTrafficPath() => Rng.Pick(trafficPaths);

    public int GetRandomWayPoint(TrafficPath path) => Rng.Range(0, path.wayPoints.Length);

    public void UpdateTrafficCars()
    {
        foreach (var car in LiveCars())
            car.Tick();
    }

    protected override void OnActivated()
    {
        OnLevelUp.Add(OnLevelUpHandle);
        DespawnAllObject.Add(DespawnAll);
        OnInitEvent.Add(OnInit);
    }

    protected override void OnDeactivated()
    {
        OnLevelUp.Remove(OnLevelUpHandle);
        DespawnAllObject.Remove(DespawnAll);
        OnInitEvent.Remove(OnInit);
    }

    protected override void OnStarted() => GM.Instant.action.OnDogBotAlertActive.Add(OnDogBotAlertActive);

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instant.IsState(GameState.GamePlay))
            UpdateTrafficCars();
    }

    List<TrafficCar> LiveCars()
    {
        trafficCars.RemoveAll(static car => !car.IsAlive());
        return trafficCars;
    }
}
