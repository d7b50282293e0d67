/*
 * Asks the loader for the bullet's model and stays RUNNING until the callback, Place, has set
 * property.bullet, from which the flight motion then takes it.
 */
namespace AntColony.Battle;

/// <summary>Places a chain's bullet at a muzzle, a fixed point or, failing both, the sender, once its model is loaded.</summary>
public sealed class CreateBulletMotion(MotionProperty property, BulletCfg row, Vector3 bulletPoint, SceneObject? muzzle)
    : Motion(property)
{
    private bool _loadFinish;

    public override void OnEnter()
    {
        if (muzzle is not null)
        {
            bulletPoint = muzzle.Position;
        }

        BattleManager.BattleResourceLoader?.LoadResourcesAsync(row.res, Place);
    }

    public override MotionStatus OnUpdate(float dt)
    {
        if (!_loadFinish)
        {
            return MotionStatus.RUNNING;
        }

        // CreateBullet gives null without a model or outside a fight, and that fails the motion.
        return property.bullet is null ? MotionStatus.FAILURE : MotionStatus.SUCCESS;
    }

    private void Place(Template? model)
    {
        // A point of exactly zero counts as not given.
        var start = bulletPoint == Vector3.Zero && property.sender is { } sender ? sender.Position : bulletPoint;
        var bullet = BattleManager.BulletManager?.CreateBullet(row.id, start);
        if (bullet is not null && row.shootPoint.Length == 3)
        {
            bullet.Owner.Position += Ratio.Offset(row.shootPoint);
        }

        property.bullet = bullet;
        // Hidden until BulletMotion.OnEnter has aimed it and shows it again.
        bullet?.Owner.SetActive(false);
        _loadFinish = true;
    }
}
