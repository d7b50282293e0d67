/*
 * Shows the current training values of one soldier type beside the gains of its next level, and
 * sells that step. OnShow reads everything afresh from the type in the arguments and leaves the
 * type and the price in fields. Buy checks that price and the video button skips it; both end in
 * Train, which closes the popup and raises the level. At the top level the step is null, which
 * hides the next-step parts, the price and both buttons.
 */
namespace AntColony.AntBase;

/// <summary>The next training step of one soldier type: its values, their gains and the price. Argument: the type.</summary>
[Panel("UI/View/Train/TrainView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TrainView : UIBoxBase
{
    /// <summary>
    /// Child names under Content that make sense only while there is a next level.
    /// </summary>
    private static readonly string[] NextStepParts = ["img_jiantou", "TxtNextLvl", "TxtNextHp", "TxtNextAtk", "TxtNextDef"];

    private UIButton mBtnTrain = null!;
    private UIButton mBtnAD = null!;
    private UIItemPrice[] mListItem = [];
    /// <summary>
    /// The price last shown by ShowPrice, and the same one that Buy asks for. Empty for a video
    /// step and at the top level.
    /// </summary>
    private (ESourceType Kind, int Amount)[] mDicCost = [];
    private int mSoldierType;

    protected override void OnCreate()
    {
        BindButton("Mask", Hide).IsNeedAnimation = false;
        BindButton("Content/BtnClose", Hide);
        mBtnTrain = BindButton("Content/BtnTrain", Buy);
        mBtnAD = BindButton("Content/BtnAD", () => SDKManager.Instance.ShowFullFeedOrRewardByBms(Train));
        // The number of price tags comes from the layout, not from the code.
        mListItem = [.. Child("Content/ObjCost").Children.Select(tag => Bind<UIItemPrice>($"Content/ObjCost/{tag.Name}"))];
    }

    protected override void OnShow()
    {
        this.ShowAdMark("Content/BtnAD/ImgAd");
        mSoldierType = pParams.At<int>(0);
        int level = SoldierAtbManager.GetTrainLvl(mSoldierType);
        SoldierTypeUpgradeCfg? step = TrainModel.StepFrom(level);
        var now = SoldierAtbManager.GetTrainBaseVal(mSoldierType, level);
        // At the top level the current values stand in for the next, as no row exists for level +
        // 1. The gains become 0 and are hidden below.
        var next = step is null ? now : SoldierAtbManager.GetTrainBaseVal(mSoldierType, level + 1);

        BindText("Content/TxtCurLvl").SetSimpleTxt($"Lv{level}");
        BindText("Content/TxtNextLvl").SetSimpleTxt($"Lv{level + 1}");
        ShowValue("Hp", now.pTrainHp, next.pTrainHp);
        ShowValue("Atk", now.pTrainAp, next.pTrainAp);
        ShowValue("Def", now.pTrainDp, next.pTrainDp);
        Child("Content/TxtMax").SetActive(step is null);
        Array.ForEach(NextStepParts, part => Child($"Content/{part}").SetActive(step is not null));
        ShowPrice(step);
    }

    /// <summary>
    /// The value and the gain are each rounded up on their own: 100.2 and 110.4 show as 101 and
    /// +11.
    /// </summary>
    private void ShowValue(string name, float now, float next)
    {
        BindText($"Content/TxtCur{name}").SetText((int)MathF.Ceiling(now));
        BindText($"Content/TxtNext{name}").SetSimpleTxt($"+{MathF.Ceiling(next - now)}");
    }

    private void ShowPrice(SoldierTypeUpgradeCfg? step)
    {
        mBtnAD.SetShown(step is { adv: not 0 });
        mBtnTrain.SetShown(step is { adv: 0 });
        mDicCost = step is { adv: 0 } ? [(ESourceType.Coin, step.coin), (ESourceType.Energy, step.energy)] : [];
        // Currencies that cost nothing get no tag, so 500 coins and 0 energy leave a single entry.
        // A step with both is charged in both.
        mDicCost = Array.FindAll(mDicCost, cost => cost.Amount != 0);
        // All tags are hidden first, because the cached view may still show a longer price from
        // its last type.
        Array.ForEach(mListItem, tag => tag.Hide());
        foreach ((UIItemPrice tag, var cost) in mListItem.Zip(mDicCost))
        {
            tag.Show();
            tag.RefreshInfo(cost.Kind, (ulong)cost.Amount);
        }
    }

    /// <summary>
    /// Checks all the currencies in one call, with kinds and amounts matched by position.
    /// </summary>
    private void Buy()
    {
        int[] kinds = [.. mDicCost.Select(cost => (int)cost.Kind)];
        if (LocalData.Instance.IsSourceEnough(kinds, [.. mDicCost.Select(cost => cost.Amount)], isShowTip: true))
        {
            Train();
        }
    }

    /// <summary>
    /// Also runs as the video's callback, so it takes the type from the field that OnShow filled.
    /// </summary>
    private void Train()
    {
        TavrikSdk.SendEvent("train_message", "");
        TavrikSdk.SendEvent("train", "");
        Hide();
        TrainModel.LevelUp(mSoldierType);
        PureAntManager.Instance.ShowTrainLvlEft();
    }
}
