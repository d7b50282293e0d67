/*
 * Draws one entry of the training list and reports clicks on it to its owner through OnItemClick.
 * InitInfo ties the entry to a type and to its locked or unlocked look, then RefreshInfo reads the
 * current level and stores the next step's price and power gain. RefreshRedDot and the click both
 * use that stored price, so RefreshInfo has to run before them and again after each level gained.
 */
namespace AntColony.AntBase;

/// <summary>One soldier type in the training list: its level, its power and the price of the next step.</summary>
public sealed class TrainAntItem : UIElement
{
    /// <summary>The cost type of a step that is paid with a video, and of the top level.</summary>
    public const int NoCurrency = -1;

    private UIText mTxtLvl = null!;
    private UIText mTxtCurPower = null!;
    private UIText mTxtCost = null!;
    private UIButton mBtnTrain = null!;
    private UIButton mBtnAd = null!;
    private UITweenScale mTweenScale = null!;
    private SceneObject mTransEft = null!;
    private SceneObject[] mListRedDot = [];
    /// <summary>
    /// Filled by RefreshInfo together with mCostVal, which means something only while this is not
    /// NoCurrency.
    /// </summary>
    private int mCostType = NoCurrency;
    private int mCostVal;

    public delegate void VoidDelegate(int type, int costType, int costVal);

    public VoidDelegate? OnItemClick { get; set; }

    public int pType { get; private set; }

    /// <summary>
    /// Has to be set before the entry is shown, because OnShow copies it to the effects.
    /// </summary>
    public int pSortingOrder { get; set; }

    /// <summary>The power that the next step gains.</summary>
    public int ADDPOWERVAL { get; private set; }

    /// <summary>Where the gain is shown.</summary>
    public SceneObject RTPowerPoint { get; private set; } = null!;

    /// <summary>
    /// Can be called again with another type, since the list reorders its types over the same
    /// entries. It needs the parts bound in OnCreate.
    /// </summary>
    public void InitInfo(int type, string name, bool isUnLock)
    {
        pType = type;
        BindText("Layout/TxtName").SetText(name);
        Child("ObjUnLock").SetActive(isUnLock);
        Child("ObjLock").SetActive(!isUnLock);
        ClassIcon.ShowOn(BindImage("Layout/ImgType"), type, ClassIcon.Sheet.TrainAnt);
        if (isUnLock)
        {
            ShowAnt("ObjUnLock/ImgIcon", ClassIcon.Sheet.TrainAntUnlocked);
        }
        else
        {
            ShowAnt("ObjLock/ImgIconMask", ClassIcon.Sheet.TrainAntLocked);
        }

        // A level-up tween of the type shown before may have stopped halfway, so the power text is
        // put back to its full size.
        SettlePower(mTweenScale);
    }

    /// <summary>
    /// Uses the training values of the type at a level, not those of a single soldier. The level
    /// must be one in the upgrade table, as the lookup throws for others.
    /// </summary>
    public int GetFightPower(int level)
    {
        (float hp, float attack, float defence) = SoldierAtbManager.GetTrainBaseVal(pType, level);
        return SoldierAtb.FightPowerOf(hp, attack, defence);
    }

    /// <summary>
    /// Reads the level afresh and replaces the stored price and gain. A caller that still needs the
    /// gain of the step just taken must read ADDPOWERVAL first.
    /// </summary>
    public void RefreshInfo()
    {
        int level = SoldierAtbManager.GetTrainLvl(pType);
        SoldierTypeUpgradeCfg? step = TrainModel.StepFrom(level);
        mTxtLvl.SetText(level);
        mTxtCurPower.SetSimpleTxt(ExtendFunc.SourceTxtFormat((ulong)GetFightPower(level)));
        // At the top level there are no values for level + 1 to look up. Otherwise a power of 120
        // now and 150 next gives a gain of 30.
        if (step is not null)
        {
            ADDPOWERVAL = GetFightPower(level + 1) - GetFightPower(level);
        }

        // A step shows one button: the video one when adv is not 0, the paying one when it is 0.
        // At the top level step is null, both patterns fail and both buttons are hidden.
        mBtnAd.SetShown(step is { adv: not 0 });
        mBtnAd.ShowAdMarks();
        mBtnTrain.SetShown(step is { adv: 0 });
        mCostType = NoCurrency;
        // A step is paid in one currency here: coins when it has a coin price, otherwise energy.
        if (step is { adv: 0 })
        {
            (mCostType, mCostVal) = step.coin > 0 ? ((int)ESourceType.Coin, step.coin) : ((int)ESourceType.Energy, step.energy);
            BindImage("ObjUnLock/BtnTrain/Layout/Icon").SetItemIcon(mCostType);
            mTxtCost.SetSimpleTxt(ExtendFunc.SourceTxtFormat((ulong)mCostVal));
        }
    }

    /// <summary>
    /// Relies on the button state and price left by RefreshInfo. A video step lights the dot
    /// whatever the player owns, and the top level leaves it dark.
    /// </summary>
    public void RefreshRedDot()
    {
        bool isOn = mBtnAd.pIsShow
            || (mCostType != NoCurrency && LocalData.Instance.GetProperty((ESourceType)mCostType) > mCostVal);
        Array.ForEach(mListRedDot, dot => dot.SetActive(isOn));
    }

    public void PlayLevelUp()
    {
        mTransEft.Expect("shengji_XIN").Restart();
        // Drops the callback of an earlier run, so quick repeated training does not pile up
        // handlers.
        mTweenScale.RemoveAllOnFinished();
        mTweenScale.AddOnFinished(SettlePower);
        mTweenScale.ResetToBeginning();
        mTweenScale.PlayForward();
    }

    protected override void OnCreate()
    {
        mTxtLvl = BindText("ObjUnLock/TxtLvl");
        mTxtCurPower = BindText("ObjUnLock/TxtCurPower");
        mTweenScale = Child<UITweenScale>("ObjUnLock/TxtCurPower");
        mTxtCost = BindText("ObjUnLock/BtnTrain/Layout/TxtCost");
        mBtnTrain = BindButton("ObjUnLock/BtnTrain");
        mBtnAd = BindButton("ObjUnLock/BtnAd");
        mListRedDot = [mBtnTrain.Child("RedDot"), mBtnAd.Child("RedDot")];
        mTransEft = Child("Effect");
        RTPowerPoint = Child("PowerPoint");
        BindButton("ObjLock/BtnLock", () => Toast.Show("需解锁对应的兵种"));
    }

    /// <summary>
    /// Hides the old effects, then gives the order to inactive ones too, so that an effect started
    /// later already has it.
    /// </summary>
    protected override void OnShow()
    {
        mTransEft.ShowOnlyChild(null);
        foreach (Drawable effect in mTransEft.GetAllInChildren<Drawable>(includeInactive: true))
        {
            effect.SortingOrder = pSortingOrder;
        }
    }

    /// <summary>
    /// The train and video buttons have no handlers of their own. The listener tells a video step
    /// by the cost type NoCurrency.
    /// </summary>
    protected override void OnButtonClick(SceneObject go) => OnItemClick?.Invoke(pType, mCostType, mCostVal);

    /// <summary>
    /// Serves both as the end of the tween and as a reset. The handlers are removed so that none
    /// outlives the run.
    /// </summary>
    private static void SettlePower(UITweenerBase tween)
    {
        tween.Stop();
        tween.RemoveAllOnFinished();
        tween.Owner.LocalScale = Vector3.One;
    }

    /// <summary>Shows the type's ant at its own size. A type without one keeps what the layout has.</summary>
    private void ShowAnt(string path, ClassIcon.Sheet sheet)
    {
        UIImage image = BindImage(path);
        // Clears the sprite of the type shown before, which would otherwise stay when the sheet
        // has none for this one.
        image.SetSprit(null);
        if (ClassIcon.Of((ESoldierType)pType, sheet) is { } sprite)
        {
            image.SetIcon(ClassIcon.AtlasOf(sheet), sprite, nativeSize: true);
        }
    }
}
