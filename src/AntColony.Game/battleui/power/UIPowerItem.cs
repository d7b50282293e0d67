namespace AntColony.BattleUI;

/// <summary>One cell of the power bar. Its pale mask creeps up as power returns; its fill follows once it is full.</summary>
public sealed class UIPowerItem : UIElement
{
    private const float NearlyFull = 0.95f;

    private UiImage mImgMask = null!;
    private UiImage mImgFill = null!;
    private Skeleton mSkel = null!;
    private int mCellTotalPower;
    private float mResumeVal = 2;

    public int Id { get; private set; }

    public void InitId(int id) => Id = id;

    public void RefreshResume(float powerPerSecond) => mResumeVal = powerPerSecond;

    public void RrefreshTotalPower(int capacity)
    {
        mSkel.Owner.SetActive(false);
        mCellTotalPower = capacity;
        mImgMask.Fill = mImgFill.Fill = 1;
    }

    /// <param name="cellId">The cell that is being filled.</param>
    /// <param name="cellPower">The power in that cell.</param>
    /// <param name="isAdd">Whether the pool has grown.</param>
    public void RefreshFill(int cellId, int cellPower, bool isAdd)
    {
        mImgMask.Fill = Id < cellId ? 1 : Id > cellId ? 0 : ShareOf(cellPower);
        if (Id != cellId || !isAdd)
        {
            mImgFill.Fill = mImgMask.Fill;
        }
    }

    public void UpdateAutoLerp(float deltaTime)
    {
        if (mImgMask.Fill >= 1)
        {
            return;
        }

        mImgMask.Fill += ShareOf(mResumeVal * deltaTime);
        if (mImgMask.Fill < NearlyFull)
        {
            return;
        }

        mImgFill.Fill = 1;
        if (!mSkel.Owner.ActiveSelf)
        {
            mSkel.Owner.SetActive(true);
            mSkel.Play("animation");
        }

        BattleManager.BattleProperty.UpdateCost(0, true);
    }

    protected override void OnCreate()
    {
        mImgMask = Child<UiImage>("ImgMask");
        mImgFill = Child<UiImage>("ImgFill");
        mSkel = Child<Skeleton>("SkelPower");
        mSkel.Completed += _ => mSkel.Owner.SetActive(false);
    }

    private float ShareOf(float power) => mCellTotalPower == 0 ? 0 : power / mCellTotalPower;
}
