namespace AntColony.Battle;

/// <summary>Places a chain's bullet at a muzzle, a fixed point or, failing both, the sender, once its model is loaded.</summary>
public sealed class CreateBulletMotion(MotionProperty property, BulletCfg row, Vector3 bulletPoint, SceneObject? muzzle)
    : Motion(property)
{
    private bool _loadFinish;

    public override void OnEnter()
    {
        if (muzzle.IsAlive())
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

        return property.bullet is null ? MotionStatus.FAILURE : MotionStatus.SUCCESS;
    }

    private void Place(Template? model)
    {
        var start = bulletPoint == Vector3.Zero && property.sender.IsAlive() ? property.sender.Position : bulletPoint;
        start += row.shootPoint.Length == 3 ? Ratio.Offset(row.shootPoint) : Vector3.Zero;
        property.bullet = BattleManager.BulletManager?.CreateBullet(row.id, start);
        property.bullet?.Owner.SetActive(false);
        _loadFinish = true;
    }
}
