/*
 * Frames a pet's information with a resource bar, a model preview, buff lines and buttons for
 * deploying, paying and watching an ad. OnCreate binds the parts, OnShow shows the bar and the ad
 * mark, and OnHide empties the preview and the lines. Deploy reaches the other cave screens
 * through events alone.
 */
namespace AntColony.Pets;

/// <summary>The older information sheet of a pet. Nothing gives it a pet or a price.</summary>
[Panel("UI/View/PetCave/PetInfoView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class PetInfoView : UIBoxBase
{
    private const string Scroll = "Content/Scroll View";

    private UISourceNav mSourceNav = null!;
    private ModelPreview mPreview = null!;
    private ItemList<PetInfoItem> mBuffLines = null!;

    public PetCfg? mPetCfg { get; set; }

    /// <summary>The kind and the amount of the price.</summary>
    public int[] mUpCost { get; set; } = [];

    public void RefreshModel()
    {
        if (mPetCfg is not null)
        {
            // A scale of 1 replaces the default of 0.8, so a pet with showSize 2 is drawn at 2
            // instead of 1.6.
            mPreview.Show(mPetCfg, scale: 1);
        }
    }

    public void RefreshAtbItem()
    {
    }

    public void CommonUpLvl()
    {
    }

    public void SetTxtColor()
    {
        // This recolours every text under Content, so a text that needs its own colour must get it
        // afterwards.
        Child("Content").GetAllInChildren<UIText>().ForEach(text => text.SetColor("#706156"));
        BindImage(Scroll).SetIcon(AltasDef.PetsStore, "kapandi_b1");
    }

    protected override void OnCreate()
    {
        mSourceNav = UISourceNav.BindTo(this, showAdd: true);
        mPreview = new ModelPreview(Child<UiPicture>("Content/ImgIcon"), nameof(PetInfoView));
        mPreview.Clear();
        mBuffLines = new(this, $"{Scroll}/Viewport/Content/Item");
        ItemTemplate("Content/Layout/Item");
        BindButton("Content/BtnClose", Hide);
        BindButton("ImgMask", Hide).IsNeedAnimation = false;
        BindButton("BtnLayout/BtnPetInfoPop", Deploy);
        BindButton("BtnLayout/BtnPetInfoCost", Pay);
        // The event is sent from the callback given to the SDK, not by the press itself.
        BindButton(
            "BtnLayout/BtnPetInfoAd",
            () => SDKManager.Instance.ShowFullFeedOrRewardByBms(() => TavrikSdk.SendEvent("ad_petLevelUp_reward")));
    }

    protected override void OnShow()
    {
        mSourceNav.Show();
        this.ShowAdMark("BtnLayout/BtnPetInfoAd/ImgAd");
        NotifyFade();
    }

    protected override void OnHide()
    {
        mPreview.Clear();
        mSourceNav.Hide();
        mBuffLines.Clear();
    }

    /// <summary>
    /// OnHide only hides the bar, so that the next OnShow can show it again. It is destroyed with
    /// the view.
    /// </summary>
    protected override void OnDestroyUI() => mSourceNav.DestroyUI();

    /// <summary>An attribute row of the sheet. No screen makes one.</summary>
    public sealed class AntAtbItem : UIElement
    {
        protected override void OnCreate()
        {
            BindImage("ImgIcon");
            BindText("TxtName");
            BindText("Txt");
        }
    }

    private void Deploy()
    {
        // This sheet closes first, then PetCaveController hides PetsView in answer to the close
        // event, and the mask event goes out last.
        Hide();
        EventManager.Instance.Notify(ListenID.PETVIEW_CLOSE_VIEW);
        EventManager.Instance.Notify(ListenID.PETCAVE_MASK_STATUE, true);
    }

    private void Pay()
    {
        // The pattern needs a kind and an amount, so the default empty price brings no message.
        if (mUpCost is [var kind, var amount, ..] && !LocalData.Instance.IsSourceEnough((ESourceType)kind, amount))
        {
            Toast.Show((ESourceType)kind switch { ESourceType.Coin => "金币不足", ESourceType.Energy => "钻石不足", _ => "" });
        }
    }
}
