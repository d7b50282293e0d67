namespace AntColony.Engine.Graphics;

/// <summary>A view of the scene along its object's +z. Cameras draw in the order of their depth.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> running = [];

    /// <summary>The running cameras, lowest depth first.</summary>
    public static IReadOnlyList<Camera> All => running;

    public static Camera? Main => running.Find(static camera => camera.Owner.Tag == MainTag);

    [Setting]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    [Setting]
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle of a perspective camera.</summary>
    [Setting]
    public float FieldOfView { get; set; } = 60;

    [Setting]
    public float Near { get; set; } = 0.3f;

    [Setting]
    public float Far { get; set; } = 1000;

    [Setting]
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (running.Remove(this))
            {
                OnEnabled();
            }
        }
    }

    /// <summary>What the picture is cleared to; null draws over the earlier cameras.</summary>
    [Setting]
    public Color? Background { get; set; }

    [Setting]
    public int Mask { get; set; } = Layers.All;

    /// <summary>What the camera draws into instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The size in pixels of what the camera draws to.</summary>
    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Sets the mask to just these layers.</summary>
    [Setting]
    private string[] Shows
    {
        set => Mask = Layers.Mask(value);
    }

    /// <summary>Takes these layers out of the mask.</summary>
    [Setting]
    private string[] Hides
    {
        set => Mask &= ~Layers.Mask(value);
    }

    public bool Sees(int layer) => (Mask & 1 << layer) != 0;

    /// <summary>Half the width and height of what is seen at a distance in front of the camera.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? HalfHeight : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>A world point in the camera's own axes, unscaled.</summary>
    public Vector3 ToView(Vector3 point) => Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);

    /// <summary>x and y run from 0 to 1 over the picture; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = ToView(point);
        var half = HalfViewAt(seen.Z == 0 ? Near : seen.Z);
        return new Vector3((seen.XY() / half + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation.Rotate(new Vector3((point.XY() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var spread = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfViewAt(1);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), Owner.Rotation.Rotate(new Vector3(spread, 1)));
    }

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PixelSize);

    protected override void OnEnabled() => running.Insert(running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisabled() => running.Remove(this);
}
