/*
 * Spawns a worker's effects under its Effect node and takes them away again. InitInfo must run
 * first, since NotifyShow reads the worker's config. Between NotifyShow and NotifyRelease the
 * component listens for the two boost events; each starts a flash, and OnUpdate switches it off
 * when its timer runs out. NotifyRelease removes the listeners and gives the effects back, so the
 * next NotifyShow starts afresh.
 */
namespace AntColony.Carry;

/// <summary>The effects on a worker: those it always wears, and the flashes of a speed or strength boost.</summary>
public sealed class AntsEft : Component
{
    private const string StrengthEffect = "banyunjiemian_MAYI_shuxing";
    private const float FlashSeconds = 2;

    private readonly List<SceneObject> mListObjResident = [];
    private TransportAnts mAnt = null!;
    private SceneObject mTransEft = null!;
    private SceneObject? mObjSpeed;
    private float mTimerSpeed;
    private float mTimerStrength;

    public void InitInfo(TransportAnts ant) => (mAnt, mTransEft) = (ant, Owner.Expect("Effect"));

    public void NotifyShow()
    {
        ChangeListener(true);
        (mTimerSpeed, mTimerStrength) = (0, 0);
        Array.ForEach(mAnt.antsCfg.ResidentEft, path => Wear(path, mListObjResident.Add));
        // An empty path means that this worker has no speed flash, and the null test avoids
        // spawning a second one.
        if (mAnt.antsCfg.InteractiveEft.Length > 0 && mObjSpeed is null)
        {
            // Wear activates an effect before it calls back, so the flash is hidden again here and
            // waits for the event.
            Wear(mAnt.antsCfg.InteractiveEft, effect => (mObjSpeed = effect).SetActive(false));
        }
    }

    public void NotifyRelease()
    {
        ChangeListener(false);
        mListObjResident.ForEach(GameSpawnManager.Instance.DespawnEffect);
        mListObjResident.Clear();
        GameSpawnManager.Instance.DespawnEffect(mObjSpeed);
        mObjSpeed = null;
    }

    public void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mTimerSpeed, deltaTime))
        {
            mObjSpeed?.SetActive(false);
        }

        if (Countdown.Elapses(ref mTimerStrength, deltaTime))
        {
            mTransEft.Find(StrengthEffect)?.SetActive(false);
        }
    }

    private void ChangeListener(bool enable)
    {
        EventManager.Instance.ChangeListener(enable, ListenID.SPEEDUP_EFT_STATUE, RefreshSpeed);
        EventManager.Instance.ChangeListener(enable, ListenID.STRENGTH_EFT_STATUE, RefreshStrength);
    }

    private void RefreshSpeed(object[] data)
    {
        mObjSpeed?.Restart();
        // Set, not added: another boost during a flash gives it the full 2 seconds from that
        // moment.
        mTimerSpeed = FlashSeconds;
    }

    private void RefreshStrength(object[] data)
    {
        // Looked up by name each time, as no reference is kept; a worker without this child shows
        // nothing.
        mTransEft.Find(StrengthEffect)?.Restart();
        mTimerStrength = FlashSeconds;
    }

    /// <summary>
    /// The callback runs only for an effect that was spawned, so a failed one never enters the
    /// resident list. The parent is set before the reset, which makes the local values relative to
    /// the Effect node.
    /// </summary>
    private void Wear(string path, Action<SceneObject> worn) =>
        GameSpawnManager.Instance.SpawnEffect(path, path, effect =>
        {
            if (effect is not null)
            {
                effect.SetParent(mTransEft);
                effect.ResetLocal();
                effect.SetActive(true);
                worn(effect);
            }
        });
}
