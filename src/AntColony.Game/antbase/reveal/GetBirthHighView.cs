namespace AntColony.AntBase;

/// <summary>Reveals the first hatch of a soldier above the room's level. Argument: soldier id.</summary>
[Panel("UI/View/GetBirthAnt/GetBirthHighView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GetBirthHighView : HatchRevealView
{
    private const string PATH = "Assets/AddressableRes/Remote_UITextures/GetAnt/diban.png";
    private const float BurstSeconds = 1;

    private UIText mTxtTip = null!;
    private AddressedPicture mRawImg = null!;
    private UIEffectLayer mUIEftCjfh = null!;
    private UIEffectLayer mUIEftCjfh_Idle = null!;

    protected override float EggSeconds => 1.5f;

    /// <summary>This card's plate follows the name's own width.</summary>
    protected override float NameWidth(UIText name) => name.GetPreferredWidth();

    protected override void OnCreate()
    {
        base.OnCreate();
        BindButtons("Content/BtnClose", "BtnSkip");
        mTxtTip = BindText("Content/TxtTip");
        mRawImg = new AddressedPicture(Child<UiPicture>("RawImg"));
        mUIEftCjfh = BindEffect("Content/cjfh");
        mUIEftCjfh_Idle = BindEffect("Content/cjfh_daiji");
    }

    protected override void Present(int soldierId) => Begin(soldierId, isFromHatch: true);

    protected override void SetRevealed(bool revealed)
    {
        var egg = Child("dan_yueji");
        var content = Child("Content");
        mBtnSkip.SetShown(!revealed);
        content.SetActive(false);
        egg.SetActive(false);
        if (!revealed)
        {
            // The egg starts from its beginning, under a title that has not burst yet.
            egg.SetActive(true);
            mUIEftCjfh.Hide();
            mUIEftCjfh_Idle.Hide();
            return;
        }

        mTxtTip.SetText("兵蚁等级额外+{0}", Soldier?.lv - PureBaseRoom.mRoomLvl);

        // The card comes with its background picture.
        mRawImg.Show(PATH, () =>
        {
            content.SetActive(true);
            mUIEftCjfh.Show(pSortingOrder);
            RunAfter(BurstSeconds, () =>
            {
                mUIEftCjfh.Hide();
                mUIEftCjfh_Idle.Show(pSortingOrder);
            });
        });
    }

    protected override void OnHide()
    {
        base.OnHide();
        mRawImg.Clear();
        mUIEftCjfh.Hide();
        mUIEftCjfh_Idle.Hide();
    }
}
