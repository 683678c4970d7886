namespace Engine;

/// <summary>Ray casts against the colliders of the scene.</summary>
public static class Physics
{
    /// <summary>The nearest hit, or null.</summary>
    public static RaycastHit? Raycast(Ray ray) => RaycastAll(ray) is [var nearest, ..] ? nearest : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        List<RaycastHit> hits = [];
        foreach (var collider in BoxCollider.All)
        {
            if (collider.Intersect(ray) is { } hit && hit.Distance <= maxDistance)
                hits.Add(hit);
        }

        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
