/*
 * Shows one day's reward and whether it is claimed, claimable or still to come. SignView calls
 * InitInfo once for what the table fixes, then Refresh with the saved progress on each show and
 * after a claim. LoadTexture and ReleaseTexture follow the view's show and hide. OnCreate has to
 * come before them all, since it binds the widgets they use.
 */
namespace AntColony.Meta;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignItem : UIElement
{
    /// <summary>A day's click is reported under this number plus the day.</summary>
    private const int ReportBase = 400;
    private const string AmountFormat = "{0}x{1} ";

    private int mDay;
    /// <summary>
    /// Set only for a day that grants a soldier; while it is empty, LoadTexture loads nothing.
    /// </summary>
    private string ANTICONPATH = "";
    private UIButton mButton = null!;
    private UIText mTxtNum = null!;
    private AddressedPicture mImgProp = null!;

    public Action? OnItemClick { get; set; }

    public void InitInfo(SignCfg row)
    {
        mDay = row.id;
        mButton.BMSEvent(ReportBase + mDay);
        BindText("TxtDay").SetText("第{0}天", mDay);
        Child("ImgIcon").SetActive(row.Items != 0);
        if (row.Items != 0)
        {
            ShowItem(row);
        }
        else if (ConfigData.soldier.GetById(row.SoldierId) is { } soldier)
        {
            mTxtNum.SetText(AmountFormat, soldier.DisplayName(), row.NormalNums);
            ANTICONPATH = soldier.icon;
            BindImage("ImgType").SetIcon(AltasDef.Sign, "qd_k03");
        }
    }

    public void Refresh(int claimedDays, int curDay)
    {
        // With 3 days claimed and day 4 current, days 1 to 3 count as claimed, day 4 as today and
        // day 5 as neither. Claiming raises the count to 4, so day 4 stops being today.
        var hadSign = mDay <= claimedDays;
        var isToday = !hadSign && mDay == curDay;
        Child("ImgGet").SetActive(hadSign);
        Child("ObjSign").SetActive(hadSign);
        Child("ObjToday").SetActive(isToday);
        Child("qiandao_anniu1").SetActive(isToday && mDay != SignModel.LastDay);
        Child("qiandao_anniu2").SetActive(isToday && mDay == SignModel.LastDay);
        // Days other than today lose their handler, so tapping them claims nothing.
        mButton.onClick = isToday ? _ => OnItemClick?.Invoke() : null;
    }

    public void LoadTexture()
    {
        if (ANTICONPATH.Length > 0)
        {
            mImgProp.Show(ANTICONPATH);
        }
    }

    public void ReleaseTexture() => mImgProp.Clear();

    protected override void OnCreate()
    {
        mButton = Bind<UIButton>(".");
        mButton.IsNeedAnimation = false;
        mTxtNum = BindText("TxtNum");
        mImgProp = new AddressedPicture(Child<UiPicture>("ImgProp"));
    }

    private void ShowItem(SignCfg row)
    {
        var icon = BindImage("ImgIcon");
        // Coins and energy use the picture named in the sign-in row; other items use their own
        // icon.
        if ((ESourceType)row.Items is ESourceType.Coin or ESourceType.Energy)
        {
            icon.SetIcon(AltasDef.Sign, row.Icon, nativeSize: true);
        }
        else
        {
            icon.SetItemIcon(row.Items, nativeSize: true);
        }

        mTxtNum.SetText(AmountFormat, "", ExtendFunc.SourceTxtFormat(row.NormalNums));
        mTxtNum.Owner.SetActive(ConfigData.item.GetById(row.Items) is not null);
    }
}
