namespace AntColony.Engine.Ui;

/// <summary>The plane that an object's rectangle lies in: its origin and its two axes in the world.</summary>
public readonly record struct UiPlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public static UiPlane Of(SceneObject node)
    {
        var world = node.WorldMatrix;
        return new(world.Translation, new Vector3(world.M11, world.M12, world.M13), new Vector3(world.M21, world.M22, world.M23));
    }

    public Vector3 ToWorld(Vector2 point) => Origin + (Right * point.X + Up * point.Y);

    /// <summary>Finds the point of the plane under a screen point; false when it is seen edge on or has no size.</summary>
    public bool TryLocate(Camera camera, Vector2 screenPoint, out Vector2 point)
    {
        var ray = camera.ScreenToRay(screenPoint);
        var offset = ray.Origin - Origin;
        float facing = Vector3.Dot(ray.Direction, Vector3.Cross(Right, Up));
        point = facing == 0 ? default : new Vector2(
            Vector3.Dot(ray.Direction, Vector3.Cross(offset, Up)),
            Vector3.Dot(ray.Direction, Vector3.Cross(Right, offset))) / facing;
        return facing != 0;
    }

    /// <summary>The smallest upright rectangle of a camera's picture, in shares of it, around a rectangle of the plane.</summary>
    public Rect Project(Camera camera, Rect rect)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToViewport(ToWorld(rect.Min + rect.Size * new Vector2(corner % 2, corner / 2))).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }
}
