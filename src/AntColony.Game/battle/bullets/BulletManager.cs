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
        if (PoolOf(id) is not { } pool || pool.Pop() is not { } bullet)
        {
            return null;
        }

        if (BattleManager.BattleProperty.status != BattleStatus.BATTLING)
        {
            pool.Recycle(bullet);
            return null;
        }

        bullet.Owner.SetActive(true);
        bullet.Owner.LocalScale = Vector3.One;
        bullet.Owner.LocalRotation = Quaternion.Identity;
        bullet.Owner.Position = position;
        bullet.Restart();
        _livingBullets.Add(bullet);
        return bullet;
    }

    /// <summary>Hands a bullet back to its pool, which takes it only once; it stays listed until the next clear.</summary>
    public void RecoverBullet(Bullet bullet)
    {
        if (ConfigData.bullet.GetById(bullet.id) is { } row && _bulletPools.GetValueOrDefault(row.res) is { } pool)
        {
            pool.Recycle(bullet);
        }
    }

    /// <summary>Puts away every bullet placed since the last clear, also those already back in their pools.</summary>
    public void ClearAllLivingBullets()
    {
        foreach (var bullet in _livingBullets)
        {
            bullet.Owner.TrySetActive(false);
            RecoverBullet(bullet);
        }

        _livingBullets.Clear();
    }

    public void Destroy()
    {
        foreach (var pool in _bulletPools.Values)
        {
            pool.Destroy(bullet => bullet?.Owner.Destroy());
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

    /// <summary>
    /// The pool remembers the model and the row of the first bullet that asked for its path; without a model it makes nothing.
    /// </summary>
    private ObjectPool<Bullet> CreatePool(BulletCfg row)
    {
        var model = BattleManager.BattleResourceLoader?.GetResources(row.res);
        return _bulletPools[row.res] = new ObjectPool<Bullet>(PoolSize, Make, Park);

        Bullet Make()
        {
            if (model is null)
            {
                Logger.Error($"找不到子弹资源，id:{row.id} 路径:{row.res}");
                return null!;
            }

            var bullet = model.Spawn(_bulletContainer).AddMissingComponent<Bullet>();
            bullet.id = row.id;
            return Park(bullet);
        }
    }
}
