namespace AntColony.Carry;

/// <summary>The multipliers of the older main land's two boosts. Switching a boost on changes neither.</summary>
public sealed class MainModel : BaseModel<MainModel>
{
    public int pSpeedMulVal { get; private set; }

    public int pSourceMulVal { get; private set; }

    public void ResetSpeedDouble() => pSpeedMulVal = 1;

    public void ResetSourceDouble() => pSourceMulVal = 1;

    public void PushSpeedDoubleInfo() => EventManager.Instance.Notify(ListenID.GET_WORK_ANT_DOUBLESPEED_INFO);
}
