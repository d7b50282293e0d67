/*
 * Deals three random buff cards, takes the choice and then lets the battle go on. OnShow stores
 * the next step and takes an offer from GameBufController; an offer of 0 hides the view at once.
 * Otherwise LockTiemr is set until OnHide, and a tap or the ad leads to Take, which sends the ids
 * out and hides the view shortly after. OnHide alone runs the stored step, so each way of closing
 * must go through it.
 */
namespace AntColony.BattleUI;

/// <summary>Offers one of three buffs, or all of them for an ad. Parameter: what the battle does when it closes.</summary>
[Panel("UI/View/GameBuf/GameBufView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class GameBufView : UIBoxBase
{
    private const string PATH = "UI/Textures/Common/biaoti1.png";
    private const float LingerSeconds = 0.6f;

    private readonly List<GameBufItem> mListItem = [];
    private UIButton mBtnAd = null!;
    private SceneObject mObjOrigin = null!;
    private UiPicture mRawImage = null!;
    private Skeleton mSkeleton = null!;
    private Action? mHideAction;

    protected override void OnCreate()
    {
        mBtnAd = BindButton("Content/BtnAd", AskForAll);
        mObjOrigin = ItemTemplate("Content/Items/Item");
        mRawImage = Child<UiPicture>("Content/RawImgTitle");
        mRawImage.Owner.SetActive(false);
        mSkeleton = Child<Skeleton>("Content");
    }

    protected override void OnShow()
    {
        if (pParams.Length == 0)
        {
            return;
        }

        mHideAction = pParams.At<Action>(0);
        // The number is only compared with 0; BuffRandom decides which cards are dealt. The next
        // step is stored before this, because the Hide below runs it.
        if (EventManager.Instance.Call<int>(CallID.GET_GAMEBUF_GROUP) == 0)
        {
            Hide();
            return;
        }

        LoaderMgr.Load<Texture>(PATH, true, ShowTitle);
        BattleManager.BattleProperty.LockTiemr = true;
        mBtnAd.Show();
        mBtnAd.ShowAdMark("ImgAd");
        DealCards();
    }

    protected override void OnHide()
    {
        BattleManager.BattleProperty.LockTiemr = false;

        // A hidden view stays active off-screen, so its destruction hides it once more: the battle goes on once.
        var goOn = mHideAction;
        mHideAction = null;
        goOn?.Invoke();
        // An active title image means that its texture was loaded and is still held, so it is
        // released only then.
        if (mRawImage.Owner.ActiveSelf)
        {
            mRawImage.Texture = null;
            mRawImage.Owner.SetActive(false);
            LoaderMgr.ReleaseAsset(PATH);
        }
    }

    private void ShowTitle(Texture? title)
    {
        // The load may end after the view has closed. OnHide has run by then and did not release
        // the asset, so it is given back here.
        if (this.IsAlive() && pIsShow)
        {
            mRawImage.Texture = title;
            mRawImage.Owner.SetActive(title is not null);
        }
        else
        {
            LoaderMgr.ReleaseAsset(PATH);
        }
    }

    private void DealCards()
    {
        mListItem.Clear();
        foreach (int id in BuffGroup.BuffRandom())
        {
            var card = AddElement<GameBufItem>(mObjOrigin, $"Item{mListItem.Count}");
            card.InitInfo(id);
            card.OnItemClick = _ => Take([card]);
            card.Show();
            mListItem.Add(card);
        }

        UiLayout.Rebuild(Child("Content/Items"));
        mSkeleton.Restart();
    }

    private void AskForAll()
    {
        TavrikSdk.SendEvent("AdRogueLike_message");
        SDKManager.Instance.ShowFullFeedOrRewardByBms(() => Take(mListItem));
    }

    private void Take(List<GameBufItem> cards)
    {
        // The cards that were not picked are closed too, and the ad button goes, so no further tap
        // counts during the 0.6 seconds before Hide.
        mListItem.ForEach(card => card.Close(isPicked: cards.Contains(card)));
        mBtnAd.Hide();
        EventManager.Instance.Notify(ListenID.GAMEBUF_ADDEXTRA_BUFID, cards.ConvertAll(card => card.Cfg.id));
        RunAfter(LingerSeconds, Hide);
    }
}
