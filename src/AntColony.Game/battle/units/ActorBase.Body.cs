namespace AntColony.Battle;

// The parts of the model that combat relies on.
public abstract partial class ActorBase
{
    private const int PointSlots = 3;

    /// <summary>Where melee skills test for hits; slot n - 1 serves the clip "Attack_n".</summary>
    public SceneObject?[] attackPoints { get; } = new SceneObject?[PointSlots];

    /// <summary>Where bullets start; slot n - 1 serves the clip "Attack_n".</summary>
    public SceneObject?[] bulletPoints { get; } = new SceneObject?[PointSlots];

    public SceneObject? hitPoint { get; private set; }

    /// <summary>The volume that blows and bullets find.</summary>
    public BoxVolume? mColHit { get; private set; }

    /// <summary>The body, which other units steer around and which blocks placement.</summary>
    public SphereVolume? mColOccupy { get; private set; }

    /// <summary>The world point that bullets aim at.</summary>
    public Vector3 GetCurrentHitPointPos()
    {
        if (mIsDestroy || hitPoint is null)
        {
            return Vector3.Zero;
        }

        Volume? volume = hitPoint.Get<SphereVolume>();
        return (volume ?? mColHit)?.WorldCentre ?? Vector3.Zero;
    }

    public void SetupAttackAndBulletPoints()
    {
        SetupPoints(Owner);
        if (hitPoint is null)
        {
            Log.Error("找不到受击点: " + Owner.Name);
            return;
        }

        hitPoint.AddMissingComponent<BattleHitPoint>().owner = this;
        mColHit = hitPoint.Get<BoxVolume>();
        mColHit?.Enabled = true;
    }

    /// <summary>The model's animator, which the states read when they are built.</summary>
    protected void SetupAnimator() => Animator = Owner.GetInChildren<Animator>();

    /// <summary>The body, once the states are built.</summary>
    protected void SetupBody()
    {
        mColOccupy = Owner.Get<SphereVolume>();
        BodySize = (mColOccupy?.Radius ?? 0) * Owner.LocalScale.X * 2;
    }

    private void SetupPoints(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name.Contains("BulletPoint") || child.Name.Contains("AttackPoint"))
            {
                AssignPoint(child);
            }
            else if (child.Tag == ConstDefine.TagHitPoint)
            {
                hitPoint = child;
                child.Layer = ConstDefine.LayerOf(Property.group);
            }

            SetupPoints(child);
        }
    }

    private void AssignPoint(SceneObject point)
    {
        if (point.Name.Split('_') is [var kind and ("BulletPoint" or "AttackPoint"), var number, ..]
            && int.TryParse(number, out int slot)
            && slot is >= 1 and <= PointSlots)
        {
            (kind == "BulletPoint" ? bulletPoints : attackPoints)[slot - 1] = point;
        }
    }
}
