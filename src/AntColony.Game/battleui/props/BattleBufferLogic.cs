/*
 * Owns both boosters and turns their start and end into events. InitBuffer restores them from
 * saved data and hooks OnUpdate to the update loop, which watches for expiry. SetAtkBuf and
 * SetRecBuf announce a start only if TryStart accepted it.
 */
namespace AntColony.BattleUI;

/// <summary>The timed attack and power-recovery boosters.</summary>
public sealed class BattleBufferLogic : PlainSingleton<BattleBufferLogic>
{
    public const int AD_ATKBUF_ID = 999;

    private bool mIsInitUpdate;

    public PropBuff Attack { get; } = new(ESourceType.AtkProp1);

    public PropBuff Recovery { get; } = new(ESourceType.PowerRecProp1);

    public void InitBuffer()
    {
        Attack.Restore();
        Recovery.Restore();
        // A repeated call restores the boosters again but must not register OnUpdate twice.
        if (!mIsInitUpdate)
        {
            mIsInitUpdate = true;
            UpdateManager.Instance.AddUpdateCallBack(OnUpdate);
        }
    }

    /// <summary>Whether the attack booster is running, and when it ends.</summary>
    public bool GetAtkBuf(out DateTime end)
    {
        end = Attack.End;
        return Attack.IsActive;
    }

    public void SetAtkBuf()
    {
        if (Attack.TryStart())
        {
            EventManager.Instance.Notify(ListenID.REFRESH_ATKBUF_UI);
        }
    }

    public void SetRecBuf(string viewName)
    {
        if (Recovery.TryStart())
        {
            // Or-ing keeps a flag that UIPower has not yet used up.
            UIReadyLeft.IsBattleClick |= viewName == nameof(BattleView);
            EventManager.Instance.Notify(ListenID.REFRESH_RECBUF_UI);
        }
    }

    private void OnUpdate(float deltaTime)
    {
        // Expires clears the booster as it returns true, so one run raises one end event.
        if (Attack.Expires())
        {
            EventManager.Instance.Notify(ListenID.BATTLE_BUFF_REMOVE, AD_ATKBUF_ID);
        }

        if (Recovery.Expires())
        {
            EventManager.Instance.Notify(ListenID.AD_REC_BUFFER_OVER);
        }
    }
}
