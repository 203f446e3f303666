namespace Knockabout.Engine.Navigation;

/// <summary>A* over a grid, with the result pulled tight into a few straight legs.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>Past this the search settles for its closest approach; the agent asks again from there.</summary>
    const int MostCells = 40_000;

    /// <summary>Overrating the distance left visits far fewer cells, and the pulling hides the detours.</summary>
    const float Greed = 1.3f;
    const float Diagonal = 1.4142135f;

    readonly PriorityQueue<int, float> frontier = new();
    readonly Node[] nodes = new Node[grid.Count];
    readonly List<int> trail = [];
    int search;

    /// <summary>Fills in the corners between two points of open cells, and tells whether they lead all the way.</summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (grid.IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }
        int start = grid.CellAt(from),
            goal = grid.CellAt(to);
        var end = Explore(start, goal);
        trail.Clear();
        for (var cell = end; cell != start; cell = nodes[cell].Parent)
            trail.Add(cell);
        PullTight(from, corners);
        corners.Add(end == goal ? to : grid.CentreOf(end));
        return end == goal;
    }

    int Explore(int start, int goal)
    {
        search++;
        frontier.Clear();
        Reach(start, start, 0, goal);
        var (closest, closestDistance) = (start, float.PositiveInfinity);
        for (var visited = 0; visited < MostCells && frontier.TryDequeue(out var cell, out _); )
        {
            if (cell == goal)
                return goal;
            if (nodes[cell].IsClosed)
                continue;
            nodes[cell].IsClosed = true;
            visited++;
            if (Distance(cell, goal) is var left && left < closestDistance)
                (closest, closestDistance) = (cell, left);
            for (var z = -grid.Width; z <= grid.Width; z += grid.Width)
            for (var x = -1; x <= 1; x++)
                if (grid.IsOpen(cell + x + z) && grid.IsOpen(cell + x) && grid.IsOpen(cell + z))
                    Reach(cell + x + z, cell, nodes[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1), goal);
        }
        return closest;
    }

    void Reach(int cell, int parent, float cost, int goal)
    {
        ref var node = ref nodes[cell];
        if (node.Search == search && (node.IsClosed || node.Cost <= cost))
            return;
        node = new Node
        {
            Search = search,
            Parent = parent,
            Cost = cost,
        };
        frontier.Enqueue(cell, cost + Greed * Distance(cell, goal));
    }

    float Distance(int a, int b)
    {
        int across = Math.Abs(a % grid.Width - b % grid.Width),
            along = Math.Abs(a / grid.Width - b / grid.Width);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    /// <summary>Keeps only the cells of the trail, which runs backwards, where the view ahead is cut off.</summary>
    void PullTight(Vector3 from, List<Vector3> corners)
    {
        for (var i = trail.Count - 1; i > 0; i--)
            if (!grid.IsClear(from, grid.CentreOf(trail[i - 1])))
                corners.Add(from = grid.CentreOf(trail[i]));
    }

    struct Node
    {
        public int Search;
        public int Parent;
        public float Cost;
        public bool IsClosed;
    }
}
