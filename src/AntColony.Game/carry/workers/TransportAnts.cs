namespace AntColony.Transport;

/// <summary>One worker ant of the carry world: its movement, its load, its animation and its effects.</summary>
public sealed class TransportAnts : Component
{
    private const string RecruitEffect = "banyunjiemian_zhaohuan";
    private const float RecruitEffectSeconds = 1;

    private AntsEft mAntsEft = null!;
    private SceneObject? mRecruitObj;
    private float mTimer;

    /// <summary>The <c>type</c> column of a worker's row.</summary>
    public enum EKind
    {
        Normal = 1,
        Super,
        Unique,
    }

    public AntsMove pAntsMove { get; private set; } = null!;

    public AntsFood pAntsFood { get; private set; } = null!;

    public AntsAni pAntsAni { get; private set; } = null!;

    public int mWorkAntId { get; private set; }

    public AdvancedWorkerAntsCfg antsCfg { get; private set; } = null!;

    public EKind Kind => (EKind)antsCfg.type;

    /// <summary>Shows an effect of the pool at a place in the world, turned as given, at unit scale.</summary>
    public static void SpawnAt(string effect, Vector3 position, Quaternion rotation, Action<SceneObject>? spawned = null) =>
        GameSpawnManager.Instance.SpawnEffect(effect, instance =>
        {
            if (instance is not null)
            {
                instance.ResetLocal();
                (instance.Position, instance.Rotation) = (position, rotation);
                instance.SetActive(true);
                spawned?.Invoke(instance);
            }
        });

    public void InitInfo(int id)
    {
        (mWorkAntId, antsCfg) = (id, ConfigData.advancedworkerants.GetById(id)!);
        pAntsAni = Owner.GetOrAdd<AntsAni>();
        (pAntsMove = Owner.GetOrAdd<AntsMove>()).InitInfo(this);
        (pAntsFood = Owner.GetOrAdd<AntsFood>()).InitInfo(this);
        (mAntsEft = Owner.GetOrAdd<AntsEft>()).InitInfo(this);
    }

    public void NotifyShow()
    {
        Owner.SetActive(true);
        UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        pAntsMove.NotifyShow();
        pAntsFood.NotifyShow();
        mAntsEft.NotifyShow();
    }

    /// <summary>Starts a trip from the cave, or retires when there is nothing to fetch.</summary>
    public void NotifyTransport()
    {
        if (pAntsFood.IsCanTakeFood())
        {
            pAntsMove.SetMoveType(AntsMove.EAntMoveType.OutCave);
        }
        else
        {
            CarryAntManager.Instance.HideAnt(this);
            NotifyCheckDone();
        }
    }

    /// <summary>Joins the work from the recruits' road.</summary>
    public void NotifyRecruit(Vector3 pos)
    {
        SpawnAt(RecruitEffect, pos, Quaternion.Identity, effect => (mRecruitObj, mTimer) = (effect, RecruitEffectSeconds));
        pAntsMove.SetMoveType(AntsMove.EAntMoveType.Recruit);
    }

    public void NotifyForceCave() => pAntsMove.NotifyForceBackCave();

    /// <summary>Finishes the food once the last ant is home.</summary>
    public void NotifyCheckDone()
    {
        if (CarryAntManager.Instance.IsAllAntBack())
        {
            CarryItemLoader.Instance.GetNextCarryRes();
        }
    }

    public void NotifyRelease()
    {
        if (!this.IsAlive())
        {
            return;
        }

        UpdateManager.Instance.RemoveUpdateCallBack(OnUpdate);
        pAntsMove.NotifyRelease();
        pAntsFood.NotifyRelease();
        mAntsEft.NotifyRelease();
        Owner.SetActive(false);
    }

    private void OnUpdate(float deltaTime)
    {
        pAntsMove.MoveLogic(deltaTime);
        pAntsFood.EatLogic();
        mAntsEft.OnUpdate(deltaTime);
        if (Countdown.Elapses(ref mTimer, Time.Delta))
        {
            GameSpawnManager.Instance.DespawnEffect(mRecruitObj);
            mRecruitObj = null;
        }
    }
}
