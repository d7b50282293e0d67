namespace AntColony.Battle;

/// <summary>Keeps a pool of bullets for each model.</summary>
public sealed class BulletManager : IManager
{
    private const int PoolSize = 5;

    private readonly Dictionary<string, ObjectPool<Bullet>> _bulletPools = [];
    private readonly List<Bullet> _livingBullets = [];
    private SceneObject? _bulletContainer;

    public void Init() => _bulletContainer = new SceneObject("Bullets");

    /// <summary>Places a bullet; null when its model is missing or no round is being fought.</summary>
    public Bullet? CreateBullet(int id, Vector3 position)
    {
        if (BattleManager.BattleProperty.status != BattleStatus.BATTLING || PoolOf(id)?.Pop() is not { } bullet)
        {
            return null;
        }

        bullet.Owner.LocalScale = Vector3.One;
        bullet.Owner.LocalRotation = Quaternion.Identity;
        bullet.Owner.Position = position;
        bullet.Owner.SetActive(true);
        bullet.Restart();
        _livingBullets.Add(bullet);
        return bullet;
    }

    public void RecoverBullet(Bullet bullet)
    {
        if (_livingBullets.Remove(bullet))
        {
            PoolOf(bullet.id)?.Recycle(bullet);
        }
    }

    public void ClearAllLivingBullets() => Array.ForEach([.. _livingBullets], RecoverBullet);

    public void Destroy()
    {
        foreach (var pool in _bulletPools.Values)
        {
            pool.Destroy(bullet => bullet.Owner.Destroy());
        }

        _bulletPools.Clear();
    }

    private static Bullet Park(Bullet bullet)
    {
        bullet.LoanNumber++;
        bullet.Owner.TrySetActive(false);
        return bullet;
    }

    private ObjectPool<Bullet>? PoolOf(int id) => ConfigData.bullet.GetById(id) is { } row
        ? _bulletPools.GetValueOrDefault(row.res) ?? CreatePool(row)
        : null;

    private ObjectPool<Bullet>? CreatePool(BulletCfg row)
    {
        if (BattleManager.BattleResourceLoader?.GetResources(row.res) is not { } model)
        {
            Logger.Error($"找不到子弹资源，id:{row.id} 路径:{row.res}");
            return null;
        }

        return _bulletPools[row.res] = new ObjectPool<Bullet>(PoolSize, Make, Park);

        Bullet Make()
        {
            var bullet = model.Spawn(_bulletContainer).AddMissingComponent<Bullet>();
            bullet.id = row.id;
            return Park(bullet);
        }
    }
}
