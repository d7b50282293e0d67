/*
 * Aims once at launch and then follows the bullet's own forward direction, past the target point
 * if it meets nothing.
 */
namespace AntColony.Battle;

/// <summary>A straight, accelerating flight. It does not follow its target.</summary>
public sealed class LinearMotion(MotionProperty property, BulletCfg row, Vector3 targetPoint) : BulletMotion(property, row)
{
    private float _speed;

    protected override void Launch(SceneObject bullet)
    {
        _speed = _bulletCfg.speed;
        AimAt(bullet, targetPoint);
    }

    protected override MotionStatus Fly(Bullet bullet, float dt)
    {
        // The speed grows before the move: 10 with addSpeed 5 and dt 0.1 moves 1.05.
        _speed += _bulletCfg.addSpeed * dt;
        return Advance(bullet, bullet.Owner.Position + (bullet.Owner.Forward * _speed * dt));
    }
}
