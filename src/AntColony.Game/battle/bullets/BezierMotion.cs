namespace AntColony.Battle;

/// <summary>A lob to where the target is when the flight starts, and straight on from there.</summary>
public sealed class BezierMotion(MotionProperty property, BulletCfg row, Vector3 targetPoint) : BulletMotion(property, row)
{
    /// <summary>The table gives the speed of curved bullets in tenths.</summary>
    private const float SpeedScale = 0.1f;

    private Vector3 _initPos;
    private Vector3 _controlPos;
    private float _arriveTime;

    private float Speed => _bulletCfg.speed * SpeedScale;

    protected override void Launch(SceneObject bullet)
    {
        _initPos = bullet.Position;
        targetPoint = AimAt(bullet, property.skill?.target?.GetCurrentHitPointPos() ?? targetPoint);
        var way = targetPoint - _initPos;
        _controlPos = _initPos + ((way with { Y = way.Length() }) * Ratio.Of(_bulletCfg.bulletTypeInfo.pointRatio));
        _arriveTime = way.Length() / Speed;
    }

    protected override MotionStatus Fly(Bullet bullet, float dt)
    {
        var body = bullet.Owner;
        var next = _elapsedTime < _arriveTime
            ? BezierMath.BezierCurve(_initPos, _controlPos, targetPoint, _elapsedTime / _arriveTime)
            : body.Position + (body.Forward * Speed * dt);
        if (next != body.Position)
        {
            body.Rotation = Maths.LookRotation(next - body.Position);
        }

        return Advance(bullet, next);
    }
}
