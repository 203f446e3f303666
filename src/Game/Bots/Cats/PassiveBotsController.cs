/*
 * Acts on the area manager's signals: the start of a set-up clears the cats, and its completion
 * spawns five for each area. The list passiveBots is what gets ticked each frame and despawned
 * later, so a cat left out of it would never run its state.
 */
namespace Knockabout.Game;

/// <summary>Fills every area with stray cats, and ticks them all from one frame callback.</summary>
public class PassiveBotsController : Component
{
    const int CatsPerArea = 5;

    internal NavMeshManager _navMeshManager = null!;
    internal readonly List<PassiveBot> passiveBots = [];

    public void DespawnAllBot()
    {
        foreach (var cat in passiveBots)
            cat.OnDespawn();
        passiveBots.Clear();
    }

    public void CreateNewPassiveBot(int amount, MoveZone moveZone, Vector3 randomPoint)
    {
        for (var i = 0; i < amount; i++)
            NewBot(new PassiveBotPatrolState(), randomPoint, moveZone);
    }

    public void NewBot(IState<PassiveBot> state, Vector3 spawnPoint, MoveZone moveZone)
    {
        var cat = SimplePool.Spawn<CatBot>(PoolType.Cat_Bot, spawnPoint, Quaternion.Identity);
        // OnInit sets the speed and the zone gives the patrol its target, so both come before
        // ChangeState, whose OnEnter sets off at once.
        cat.OnInit();
        cat.SetMoveZone(moveZone);
        cat.ChangeState(state);
        passiveBots.Add(cat);
    }

    public void UpdatePassiveBots()
    {
        foreach (var cat in passiveBots)
            cat.Tick();
    }

    protected override void OnStarted()
    {
        _navMeshManager.OnNavMeshStartInit.Add(DespawnAllBot);
        _navMeshManager.OnNavMeshCompleteInit.Add(FillAreas);
    }

    protected override void OnFrame() => UpdatePassiveBots();

    void FillAreas()
    {
        foreach (var area in _navMeshManager.navMeshControllers)
            CreateNewPassiveBot(CatsPerArea, area.GetMoveZone(), area.GetRandomPoint());
    }
}
