using Game.Sorvel;
using VaxoFramework.Utils;

/// <summary>Finds roads for the generator, on a grid indexed [x, y] in which 0 is free and anything else blocked.</summary>
public sealed class AStarPathfinding
{
    /// <summary>A cell that the search has reached. Nodes at one position are equal.</summary>
    public sealed class Node(Vector2Int position)
    {
        public readonly Vector2Int Position = position;
        public Node? Parent;

        /// <summary>The cost from the start.</summary>
        public float GCost;

        /// <summary>The estimated cost to the end.</summary>
        public float HCost;

        public float FCost => GCost + HCost;

        public override bool Equals(object? obj) => obj is Node other && other.Position == Position;

        public override int GetHashCode() => Position.X ^ Position.Y << 2;
    }

    /// <summary>The cells from the first step to the end; null when there is no way.</summary>
    public List<Vector2Int>? FindPath(Vector2Int start, Vector2Int end, int[,] grid)
    {
        var (startNode, endNode) = (new Node(start), new Node(end));
        List<Node> open = [startNode];
        HashSet<Node> closed = [];
        for (var counter = new LoopCounter(); open.Count > 0 && counter.CanLoop();)
        {
            // Among equals the earliest wins. That decides where a road bends, and so which board a seed gives.
            var current = open.MinBy(node => (node.FCost, node.HCost))!;
            open.Remove(current);
            closed.Add(current);
            if (current.Position == end)
                return RetracePath(startNode, current);

            foreach (var neighbor in GetNeighbors(current, grid).Where(node => !closed.Contains(node) && !open.Contains(node)))
            {
                neighbor.GCost = current.GCost + 1;
                neighbor.HCost = GetDistance(neighbor, endNode);
                neighbor.Parent = current;
                open.Add(neighbor);
            }
        }

        return null;
    }

    public List<Vector2Int> RetracePath(Node startNode, Node endNode)
    {
        List<Vector2Int> path = [];
        var counter = new LoopCounter();
        for (var node = endNode; node != startNode && counter.CanLoop(); node = node.Parent!)
            path.Add(node.Position);
        path.Reverse();
        return path;
    }

    /// <summary>New nodes for the free cells beside a node, clockwise from above.</summary>
    public List<Node> GetNeighbors(Node node, int[,] grid) =>
    [
        .. SorvelMapData.DirectionOffset
            .Select(offset => node.Position + offset)
            .Where(cell => IsInBounds(cell, grid) && grid[cell.X, cell.Y] == 0)
            .Select(cell => new Node(cell)),
    ];

    public float GetDistance(Node a, Node b) => Math.Abs(a.Position.X - b.Position.X) + Math.Abs(a.Position.Y - b.Position.Y);

    public bool IsInBounds(Vector2Int position, int[,] grid) =>
        position.X >= 0 && position.X < grid.GetLength(0) && position.Y >= 0 && position.Y < grid.GetLength(1);
}
