namespace VaxoFramework.Util;

public static partial class GameUtil
{
    const float QuarterTurn = 90, HalfTurn = 180, FullTurn = 360;

    /// <summary>How far an angle from 0 to 360 degrees is from 0, the shorter way round.</summary>
    public static float NormalizeAngle(float angle) => angle > HalfTurn ? FullTurn - angle : angle;

    /// <summary>1 for headings that are the same or opposite, falling to 0 for those a quarter turn apart.</summary>
    public static float GetEulerAnglesDifferenceNormalized(Quaternion a, Quaternion b) =>
        Math.Abs(NormalizeAngle(Math.Abs(a.ToEuler().Y - b.ToEuler().Y)) - QuarterTurn) / QuarterTurn;

    /// <summary>Turns a vector anticlockwise.</summary>
    public static Vector2 RotateVector(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The point that one camera sees where another sees the position; by default at the same depth.</summary>
    public static Vector3 TransferObjectPos(Vector3 position, Camera from, Camera to, float? depth = null)
    {
        var seen = from.WorldToScreen(position);
        return to.ScreenToWorld(seen.AsVector2(), depth ?? seen.Z);
    }

    /// <summary>Puts a UI element where the camera sees an object, and hides it while that is behind the camera.</summary>
    public static void PlaceOverWorldObject(SceneObject worldObj, SceneObject uiElement, Camera camera, Vector2 offset)
    {
        var seen = camera.WorldToScreen(worldObj.Position);
        if (seen.Z > 0)
            uiElement.LocalPosition = new(((UiRect)uiElement.Parent!).ScreenToLocal(seen.AsVector2()) + offset, 0);
        uiElement.Active = seen.Z > 0;
    }

    /// <summary>The objects whose colliders stand between a camera and its target, nearest first.</summary>
    public static List<SceneObject> BlockBetweenCameraAndTarget(Camera camera, SceneObject target)
    {
        var sight = target.Position - camera.Object.Position;
        var ray = new Ray(camera.Object.Position, Vector3.Normalize(sight));
        return Physics.RaycastAll(ray, sight.Length()).ConvertAll(hit => hit.Object);
    }

    /// <summary>The box that two boxes share; null when they are apart.</summary>
    public static Bounds? IntersectBounds(Bounds a, Bounds b) =>
        a.Overlaps(b) ? new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max)) : null;

    public static bool BoundsOverlap(Bounds a, Bounds b) => a.Overlaps(b);

    /// <summary>Whether the box of any mesh of one object overlaps that of any mesh of the other.</summary>
    public static bool RendererObjectOverlap(SceneObject a, SceneObject b) =>
        a.GetBelow<MeshRenderer>().Any(one => b.GetBelow<MeshRenderer>().Any(other => one.Bounds.Overlaps(other.Bounds)));

    /// <summary>Stands a building on a cell of the map that is its parent.</summary>
    public static void SetBuildingPosition(SceneObject building, Vector3Int cell) => building.LocalPosition = cell;
}
