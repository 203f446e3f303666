using System.Collections;

namespace Knockabout.Game;

/// <summary>One of the areas in which stray cats roam.</summary>
public class NavMeshController : Component
{
    internal MoveZone moveZone = null!;

    public MoveZone GetMoveZone() => moveZone;

    public Vector3 GetRandomPoint() => moveZone.RandomPoint();
}

/// <summary>Makes the stray cats' areas when the scene wakes, and says when all of them stand.</summary>
public class NavMeshManager : Component
{
    internal IntGameEvent? SetUpNewLevel;
    internal GameEvent? DespawnAllObject;
    internal GameEvent? OnInitEvent;
    internal NavMeshByLevel[] navMeshByLevels = [];
    internal NavMeshController? currentNavMesh;
    internal int currentNavMeshIndex = -1;

    public readonly Signal OnNavMeshStartInit = new();
    public readonly Signal OnNavMeshCompleteInit = new();

    readonly List<NavMeshController> _navMeshControllers = [];

    public IReadOnlyList<NavMeshController> navMeshControllers => _navMeshControllers;

    public void OnInit()
    {
        OnNavMeshStartInit.Raise();
        foreach (var entry in navMeshByLevels)
            _navMeshControllers.Add(entry.navMeshPref.Instantiate(Obj));
        StartRoutine(AnnounceWhenComplete());
    }

    protected override void OnCreated() => OnInit();

    IEnumerator AnnounceWhenComplete()
    {
        do yield return null;
        while (_navMeshControllers.Count < navMeshByLevels.Length);
        OnNavMeshCompleteInit.Raise();
    }

    /// <summary>An area's template, and the levels that it is meant for.</summary>
    public sealed record NavMeshByLevel(int levelStart, int levelEnd, Template<NavMeshController> navMeshPref);
}
