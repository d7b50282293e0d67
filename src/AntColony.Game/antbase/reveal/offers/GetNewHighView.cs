namespace AntColony.AntBase;

/// <summary>
/// Offers a higher soldier than a merge has made, for a video.
/// Arguments: the offered soldier's id, the ordinary result's id, and the position and angles of the merge.
/// </summary>
[Panel("UI/View/GetNewAnt/GetNewHighView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class GetNewHighView : SoldierCardView
{
    private const int SureReport = 1002;
    private const string PATH = "Assets/AddressableRes/Remote_UITextures/GetAnt/diban.png";
    private const float TitleBurstSeconds = 1;
    private const float SpinUp = 15;
    private const float SwapAfterSeconds = 2.5f;
    private const float SwapGapSeconds = 0.5f;

    private SceneObject mObjContent = null!;
    private UIButton mBtnSure = null!;
    private AddressedPicture mRawImg = null!;
    private UIEffectLayer mUIEftCjhc = null!;
    private UIEffectLayer mUIEftCjhc_Idle = null!;
    private int mDirSoldierId;
    private Vector3 mPos;
    private Vector3 mAngle;
    private float mRotaTimer;

    /// <summary>Seconds for which the model goes on spinning, ever faster.</summary>
    public float mAutoRota { get; set; }

    /// <summary>Ends the spin, and puts the offered soldier in the place of another model.</summary>
    public IEnumerable<Wait> DealyChange(string modelName)
    {
        yield return Wait.Seconds(SwapAfterSeconds);
        mAutoRota = 0;
        Preview?.RemoveModel(modelName);
        yield return Wait.Seconds(SwapGapSeconds);
        ShowModel(Soldier!);
    }

    /// <summary>This card's plate follows the name's own width.</summary>
    protected override float NameWidth(UIText name) => name.GetPreferredWidth();

    protected override void OnCreate()
    {
        base.OnCreate();
        mObjContent = Child("Content");
        mRawImg = new AddressedPicture(Child<UiPicture>("RawImg"));
        mUIEftCjhc = BindEffect("Content/cjhc");
        mUIEftCjhc_Idle = BindEffect("Content/cjhc_daiji");
        BindButton("Content/BtnClose", () => Take(mDirSoldierId));
        mBtnSure = BindButton("Content/BtnSure", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(TakeOffer));
    }

    protected override void OnShow()
    {
        foreach (SceneObject title in new[] { mUIEftCjhc.Owner, mUIEftCjhc_Idle.Owner })
        {
            title.ShowOnlyChild(LanguageArt.Variant(title.Name));
        }

        base.OnShow();
    }

    protected override void Present(int soldierId)
    {
        Run(PlayTitle());
        if (Soldier is not { } soldier)
        {
            return;
        }

        mObjContent.SetActive(false);
        mRawImg.Show(PATH, () => mObjContent.SetActive(true));
        (mDirSoldierId, mPos, mAngle) = (pParams.At<int>(1), pParams.At<Vector3>(2), pParams.At<Vector3>(3));
        TavrikSdk.SendEvent($"get_{soldier.lv}_message", "");
        mAutoRota = mRotaTimer = 0;
        InitInfo();

        // The mark stands on the button whatever the ad switches say; the report is attached by the first full showing.
        Child("Content/BtnSure/ImgAD").SetActive(true);
        mBtnSure.BMSEvent(SureReport);
    }

    protected override void OnHide()
    {
        base.OnHide();
        mRawImg.Clear();
        mUIEftCjhc.Hide();
        mUIEftCjhc_Idle.Hide();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (mAutoRota > 0)
        {
            mAutoRota = Math.Max(mAutoRota - deltaTime, 0);
            mRotaTimer += deltaTime;
            Preview?.DragRota(mRotaTimer * SpinUp);
        }
    }

    private IEnumerable<Wait> PlayTitle()
    {
        mUIEftCjhc.Show(pSortingOrder);
        yield return Wait.Seconds(TitleBurstSeconds);
        mUIEftCjhc.Hide();
        mUIEftCjhc_Idle.Show(pSortingOrder);
    }

    private void TakeOffer()
    {
        Take(Soldier?.id ?? 0);
        TavrikSdk.SendEvent("ad_soliderRnd_reward", "");
    }

    private void Take(int soldierId)
    {
        Hide();
        EventManager.Instance.Notify(ListenID.HIGH_MERGE_EVENT, soldierId, mPos, Maths.Euler(mAngle));
    }
}
