namespace AntColony.Engine.Core;

// Where an object stands. World values are worked out when they are read, and kept until something moves.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMoved();
            }
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an uneven scale is turned.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Maths.LookRotation(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>A world point in this object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        // Subtracting first keeps the precision for objects far from the origin.
        var axes = WorldMatrix with { Translation = default };
        return Matrix4x4.Invert(axes, out var inverse) ? Vector3.Transform(point - Position, inverse) : default;
    }

    /// <summary>Turns +z towards a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalised() != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var local = scale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(local.X + local.Y + local.Z))
        {
            LocalScale = local;
        }
    }

    private void Settle()
    {
        if (isStale)
        {
            worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
            isStale = false;
        }
    }

    private void MarkMoved()
    {
        // Everything below a stale object is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }

        foreach (var component in components)
        {
            component.TellMoved();
        }
    }
}
