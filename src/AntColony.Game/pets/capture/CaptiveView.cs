/*
 * Plays a short intro, then offers the pet for ads, for a price or for nothing. Every way of
 * taking it ends in GetPet, which grants the pet and queues the win screen behind it. Giving up,
 * or a showing with bad parameters, hides the popup with mEActiveType still at Default, and OnHide
 * then opens the win screen itself. That field is therefore what keeps the win screen from opening
 * twice.
 */
namespace AntColony.Pets;

/// <summary>
/// Offers a pet after a boss, and leads on to the win screen however it ends. Parameters: the pet's id, a level.
/// </summary>
[Panel("UI/View/Captive/CaptiveView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class CaptiveView : UIBoxBase
{
    private const string Offer = "ObjCave/Content";
    private const float IntroSeconds = 0.5f;
    private const int Won = 1;

    private ItemList<UIPetAtbInfo.PetBufItem> mListBufItem = null!;
    private ModelPreview mPreview = null!;
    private UIButton mBtnAd = null!;
    private UIButton mBtnCost = null!;
    private PetCfg mPet = null!;
    /// <summary>
    /// Default means that no pet was taken and OnHide must open the win screen; Captive means that
    /// GetPet has queued it.
    /// </summary>
    private EActiveType mEActiveType;
    private int mAdCount;

    public enum EActiveType
    {
        Default,
        Captive,
    }

    /// <summary>Whether the pet on offer costs nothing. The battle sets it before every offer.</summary>
    public static bool IsFree { get; set; }

    protected override void OnCreate()
    {
        mListBufItem = new(this, $"{Offer}/Scroll/Viewport/Content/Item", "BufItem");
        mPreview = new ModelPreview(Child<UiPicture>($"{Offer}/RawImage"), nameof(CaptiveView));
        mBtnAd = BindButton($"{Offer}/BtnCaptiveAd", CaptureByAd);
        mBtnCost = BindButton($"{Offer}/BtnCaptiveCost", CaptureByPaying);
        BindButton($"{Offer}/BtnCaptiveSell", GiveUp);
    }

    protected override void OnShow()
    {
        (mEActiveType, mAdCount) = (EActiveType.Default, 0);
        // Two parameters are required, though the second is not read. A refused offer still leads
        // on to the win screen, because the state was reset to Default just before.
        if (pParams is not [int petId, _, ..] || ConfigData.pet.GetById(petId) is not { } pet)
        {
            Hide();
            return;
        }

        this.ShowPowerCaption($"{Offer}/ImgPower/ImgFight");
        mPet = pet;
        Child("ObjCave").SetActive(false);
        Child("ObjSkel").SetActive(true);
        DornixLogic.PopBanner(DornixLogic.EDornixType.CaptiveView);
        Child<Skeleton>("ObjSkel/Skeleton").Play("animation");
        // The offer is filled only after the intro has had its half second, and FillOffer relies
        // on mPet having been set above.
        RunAfter(IntroSeconds, FillOffer);
    }

    protected override void OnHide()
    {
        mPreview.Clear();
        mListBufItem.Clear();
        if (mEActiveType == EActiveType.Default)
        {
            OpenWinScreen();
        }
    }

    private static void OpenWinScreen() => EventManager.Instance.Notify(ListenID.OPEN_FINISH_VIEW, Won);

    private static void Report(string channelEvent, string action)
    {
        TavrikSdk.SendEvent(channelEvent);
        BMSCenter.SentEvent(new BMSEvent { act = action, wds = action });
    }

    private static void ReportCapture() => Report("ad_pet_reward", "捕捉宠物次数"); // not shown

    private void FillOffer()
    {
        Child("ObjCave").SetActive(true);
        NotifyFade();
        // The power is that of a fresh pet at level 1, the level used for the buffs below too.
        BindText($"{Offer}/ImgPower/TxtPower").SetSimpleTxt($"{new PetModelLogic.PetNewInfo { Id = mPet.id, Lvl = 1 }.Power()}");
        Child($"{Offer}/ImgBoss").SetActive(false);
        mPreview.Show(mPet, scale: 1);
        RefreshBtn();
        // Zip pairs each buff with its unlock level and stops at the shorter list: 3 tags with 2
        // levels give 2 rows.
        mListBufItem.Fill(mPet.BufTag.Zip(mPet.BufUnLockLvl), (row, buff) => row.RefreshBuf(buff.First, 1, buff.Second));
        PetGrade.Present(mPet, this, Offer);
    }

    private void RefreshBtn()
    {
        // A positive AdCount selects the ad button. Otherwise the price button shows, if Cost
        // holds both a kind and an amount; with neither, giving up is the only choice.
        mBtnAd.Owner.SetActive(mPet.AdCount > 0);
        if (mPet.AdCount > 0 && IsFree)
        {
            // The loaded table keeps it until the game starts again, so later offers of this pet need one ad too.
            mPet.AdCount = 1;
        }

        mBtnAd.ShowAdMark("ImgAd", IsFree ? AdCall.None : AdCall.Scheduler);
        // Written again after each ad, so with 3 needed it goes from 0/3 to 1/3.
        mBtnAd.BindText("TxtNum").SetText("捕捉{0}/{1}(免费)", mAdCount, mPet.AdCount);
        mBtnCost.Owner.SetActive(mPet is { AdCount: <= 0, Cost.Length: >= 2 });
        if (mPet.Cost is [var kind, var price, ..])
        {
            mBtnCost.BindImage("TxtCost/ImgProp").SetItemIcon(kind, nativeSize: true);
            mBtnCost.BindText("TxtCost").SetSimpleTxt(ExtendFunc.SourceTxtFormat(price));
        }
    }

    private void GiveUp()
    {
        Report("giveup_pet_message", "放弃宠物次数"); // not shown
        Hide();
    }

    private void CaptureByAd()
    {
        // A free pet is taken with the same button, without playing or reporting an ad.
        if (IsFree)
        {
            GetPet();
            return;
        }

        SDKManager.Instance.ShowFullFeedOrRewardByBms(() =>
        {
            ReportCapture();
            // With an AdCount of 2, the first ad only updates the label and the second takes the
            // pet. OnShow sets the count back to 0, so ads watched for one offer do not help the
            // next.
            mAdCount++;
            RefreshBtn();
            if (mAdCount >= mPet.AdCount)
            {
                GetPet();
            }
        });
    }

    /// <summary>Takes the pet for its price. Short of it, the offer stays as it is, and no shortage tip opens.</summary>
    private void CaptureByPaying()
    {
        // Cost is read below without a length check, which holds because RefreshBtn shows this
        // button only when it has at least two numbers.
        if (IsFree)
        {
            GetPet();
        }
        else if (LocalData.Instance.IsSourceEnough((ESourceType)mPet.Cost[0], mPet.Cost[1]))
        {
            ReportCapture();
            GetPet();
        }
        else
        {
            EventManager.Instance.Notify(ListenID.TIP_OPEN_BUYENERGY_VIEW);
        }
    }

    private void GetPet()
    {
        // Must come before Hide, as OnHide tests it. In the other order the win screen would open
        // at once and then again from the queue.
        mEActiveType = EActiveType.Captive;
        Hide();
        GetQueueLogic.Init();
        PetModelLogic.GrantInBatch(mPet.id);
        // Pushed after the grant, so that the win screen waits behind anything the grant has
        // queued. PopNext then starts the queue, and without it the win screen would not come up
        // from here.
        GetQueueLogic.Push("FinishView", OpenWinScreen);
        GetQueueLogic.PopNext();
    }
}
