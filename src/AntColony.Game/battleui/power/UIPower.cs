/*
 * The bar copies the pool from BattleProperty and also drives its refill. Once per step OnUpdate
 * adds mResumeVal through UpdateCost, and between steps it lets the cell being filled creep up by
 * itself. The bar's own copy, mHavePower, changes on the cost event and in ReadPool, not in
 * OnUpdate. Showing the bar and starting the recovery booster both read the pool again and reset
 * the cells.
 */
namespace AntColony.BattleUI;

/// <summary>The power bar: shows the pool in five cells, and is the clock that refills it.</summary>
public sealed class UIPower : ListeningElement
{
    private const int CellCount = 5;
    private const float StepSeconds = 1;
    private const int BoostFactor = 2;

    private readonly List<UIPowerItem> mListItem = [];
    private UIText mTxtPower = null!;
    private int mTotalPower;
    private int mHavePower;
    private int mResumeVal;
    private float mPowerAddTimer;

    /// <summary>Where power balls fly to.</summary>
    public UIImage ImgPower { get; private set; } = null!;

    /// <summary>
    /// Integer division: a pool of 100 gives cells of 20, and so does a pool of 103, whose
    /// remainder belongs to no cell.
    /// </summary>
    private int CellCapacity => mTotalPower / CellCount;

    /// <summary>
    /// This is also the zero-based index of the cell being filled: 47 of 100 gives 47 / 20 = 2, the
    /// third cell. A zero capacity yields 0 instead of a division by zero.
    /// </summary>
    private int FullCells => CellCapacity == 0 ? 0 : mHavePower / CellCapacity;

    public void OnUpdate(float deltaTime)
    {
        if (mHavePower >= mTotalPower)
        {
            return;
        }

        mPowerAddTimer += deltaTime;
        if (mPowerAddTimer >= StepSeconds)
        {
            mPowerAddTimer = 0;
            BattleManager.BattleProperty.UpdateCost(mResumeVal, true);
        }
        else if (FullCells < CellCount)
        {
            // The test on FullCells guards this index. A pool of 14 has cells of 2, so at 11 power
            // 11 / 2 = 5 cells already count as full though the pool is not.
            mListItem[FullCells].UpdateAutoLerp(deltaTime);
        }
    }

    protected override void OnCreate()
    {
        ImgPower = BindImage("Bg/ImgPower");
        mTxtPower = BindText("Bg/TxtPower");
        var template = ItemTemplate("Bg/Content/Item");
        for (int id = 1; id <= CellCount; id++)
        {
            var cell = AddElement<UIPowerItem>(template, $"PowerItem{id}");
            // Ids start at 1 while FullCells counts from 0, hence the + 1 in ShowPower.
            cell.InitId(id);
            mListItem.Add(cell);
        }
    }

    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.BATTLE_COST_POINT_UPDATE, OnPowerUpdate);
        Listen(enable, ListenID.BATTLE_POWER_RESUMEVAL, OnRecovery);
    }

    protected override void OnShow()
    {
        base.OnShow();
        mPowerAddTimer = 0;
        mResumeVal = ConstDefine.PreSecondsReturnCost;
        // The refill rate and the pool must be known before ResetCells hands them to the cells.
        ReadPool();
        ResetCells();
    }

    protected override void OnHide()
    {
        base.OnHide();
        mListItem.ForEach(cell => cell.Hide());
    }

    protected override void OnDestroyUI()
    {
        RemoveDynamicElements();
        mListItem.Clear();
    }

    private void ReadPool()
    {
        (mTotalPower, mHavePower) = (BattleManager.BattleProperty.actorTotalCost, BattleManager.BattleProperty.PowerLeft);
        mTxtPower.SetText(mHavePower);
    }

    /// <summary>The cells start full and follow the pool from its next change.</summary>
    private void ResetCells()
    {
        foreach (var cell in mListItem)
        {
            cell.RefreshResume(mResumeVal);
            cell.RrefreshTotalPower(CellCapacity);
            cell.Show();
        }
    }

    private void OnPowerUpdate(object[] args) => ShowPower(args.At<int>(1), args.At<bool>(2));

    private void ShowPower(int power, bool added)
    {
        mHavePower = power;
        mTxtPower.SetText(power);
        foreach (var cell in mListItem)
        {
            // With 47 of 100 this passes cell 3 and 47 - 40 = 7: cells 1 and 2 are full, cell 3
            // shows 7 / 20, and cells 4 and 5 are empty. When power was added, cell 3 moves its
            // mask and leaves its fill behind.
            cell.RefreshFill(FullCells + 1, power - (FullCells * CellCapacity), added);
        }
    }

    /// <summary>The recovery booster doubles the pool and its refill. Argument: true when it has run out.</summary>
    private void OnRecovery(object[] args)
    {
        // The normal rate is set first, so a booster that has run out needs no branch of its own.
        mResumeVal = ConstDefine.PreSecondsReturnCost;
        if (!args.At<bool>(0))
        {
            const int boostedPool = BoostFactor * ConstDefine.BattleTotalActorCost;
            if (UIReadyLeft.IsBattleClick)
            {
                BattleManager.BattleProperty.TotalRecBufRefresh(boostedPool);
            }
            else
            {
                BattleManager.BattleProperty.InitCost(boostedPool);
            }

            // The flag is used up here, so that the next start does not inherit it.
            UIReadyLeft.IsBattleClick = false;
            ReadPool();
            mResumeVal = BoostFactor * ConstDefine.PreSecondsReturnCost;
        }

        ResetCells();
    }
}
