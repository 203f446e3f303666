namespace Knockabout.Game;

/// <summary>A car that drives its route, runs the cat over, and can be smashed like any item.</summary>
public sealed class TrafficCar : GameUnit
{
    const float ArrivalDistance = 0.1f;

    internal float speed = 20;
    internal float turnSpeed = 10;
    internal bool isLoop = true;
    internal ItemSO DATA = null!;
    internal Item? item;

    SceneObject[] waypoints = [];

    public bool isStop { get; private set; }
    public int currentPoint { get; private set; }

    bool IsWrecked => item is not null && (!item.IsAlive() || item.IsDead);

    public void SetData(SceneObject[] pathWaypoints, int startPoint)
    {
        (waypoints, currentPoint, isStop) = (pathWaypoints, startPoint, false);
        DATA.BuildConfigDictionary();
        item.OrNull()?.ResetItem();
        item.OrNull()?.InitializeItem(DATA, BossType.DogPolice, true);
    }

    public void Tick()
    {
        var game = GameManager.Instant;
        if (
            !IsWrecked
            && !game.IsPopupOpening
            && game.CurrentState != StateMode.BananaIsland
            && !isStop
            && waypoints.Length > 0
        )
            MoveAlongPath();
    }

    public void MoveAlongPath()
    {
        var target = waypoints[currentPoint].Position;
        var heading = (target - Obj.Position).Normalized();
        if (heading != Vector3.Zero)
            Obj.Rotation = Rot.Slerp(Obj.Rotation, Rot.Look(heading), turnSpeed * Clock.PhysicsDelta);
        Obj.Position = Vec.MoveTowards(Obj.Position, target, speed * Clock.PhysicsDelta);
        if (Vector3.Distance(Obj.Position, target) >= ArrivalDistance)
            return;
        isStop = !isLoop && currentPoint == waypoints.Length - 1;
        if (!isStop)
            currentPoint = (currentPoint + 1) % waypoints.Length;
    }

    protected override void OnZoneEntered(Collider other)
    {
        // The cat cannot dodge while a cut-scene holds it still.
        if (PlayerVolume.IsPlayer(other) && !IsWrecked && !CutSceneSPManager.Instant.IsShowCutScene)
            LevelManager.Instant.LoseGame(Obj, 0, true);
    }
}
