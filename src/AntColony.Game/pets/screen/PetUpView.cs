/*
 * Runs two countdowns from OnShow: one turns the model for a second and then reveals the result,
 * the other starts the effect. OnUpdate drives both. The record passed in already has its new
 * level, so the earlier figures come from a temporary record one level lower. OnHide clears the
 * model and the effect.
 */
namespace AntColony.Pets;

/// <summary>Celebrates a level-up: the pet whirls, then its power before and after shows. Parameter: its record.</summary>
[Panel("UI/View/PetCave/PetUpView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class PetUpView : UIBoxBase
{
    private const float WhirlSeconds = 1;
    private const float WhirlStartsAt = 0.3f;
    /// <summary>
    /// Turn receives the elapsed seconds times this gain: 27 at 0.3 seconds, rising towards 90 at
    /// the end.
    /// </summary>
    private const float WhirlGain = 90;
    private const float EffectDelay = 0.2f;
    private const float EffectSeconds = 2;
    private const float NameMargin = 40;

    private ModelPreview mPreview = null!;
    private UIEffectLayer mEft = null!;
    private PetModelLogic.PetNewInfo mInfo = null!;
    private PetCfg mPet = null!;
    private float mAutoRota;
    private float mDealyEft;

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mPreview = new ModelPreview(Child<UiPicture>("Before/ImgIcon"), nameof(PetUpView));
        mEft = BindEffect("Before/Eft");
        BindButton("Content/BtnSure", Hide);
    }

    protected override void OnShow()
    {
        // Without a record or a table row there is nothing to celebrate, so the view closes before
        // any clock is set.
        if (pParams is not [PetModelLogic.PetNewInfo info, ..] || ConfigData.pet.GetById(info.Id) is not { } pet)
        {
            Hide();
            return;
        }

        // The clocks do not wait for the model: the only way out of this view appears when they end.
        (mInfo, mPet, mAutoRota, mDealyEft) = (info, pet, WhirlSeconds, EffectDelay);
        Child("Content").SetActive(false);
        this.ShowPowerCaption("Content/ImgLastFight");
        this.ShowPowerCaption("Content/ImgNextFight");
        mPreview.Show(pet);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Countdown.Elapses(ref mAutoRota, deltaTime))
        {
            mPreview.ResetPose();
            ShowResult();
        }
        else if (mAutoRota > 0 && WhirlSeconds - mAutoRota is var turned and >= WhirlStartsAt)
        {
            mPreview.Turn(turned * WhirlGain);
        }

        if (Countdown.Elapses(ref mDealyEft, deltaTime))
        {
            mEft.Show(pSortingOrder);
            // The effect starts at 0.2 seconds and lasts 2, so it plays on after the result has
            // appeared.
            mEft.AutoHide(EffectSeconds);
        }
    }

    protected override void OnHide()
    {
        mPreview.Clear();
        mEft.Hide();
    }

    private void ShowResult()
    {
        Child("Content").SetActive(true);
        // A separate record keeps mInfo, which the collection may share, at its real level.
        ShowLevel("Last", new PetModelLogic.PetNewInfo { Id = mInfo.Id, Lvl = mInfo.Lvl - 1 });
        ShowLevel("Next", mInfo);
        var name = BindText("Content/ImgName/TxtName");
        name.SetText(mPet.name);
        // The layout is rebuilt first so that the size read next belongs to the new name. A text
        // 120 wide gets a plate 160 wide.
        UiLayout.Rebuild(name.Owner);
        Child<UiRect>("Content/ImgName").Size = name.rectTransform.Rect.Size + new Vector2(NameMargin, 0);

        // Finds the buff unlocked at exactly this level: with unlock levels 1, 5 and 10, level 5
        // gives index 1 and so the second tag. No match gives index -1, for which the default id
        // is looked up.
        var gained =
            ConfigData.buff.GetById(mPet.BufTag.ElementAtOrDefault(Array.IndexOf(mPet.BufUnLockLvl, mInfo.Lvl)), showTip: false);
        Child("Content/ObjBuf").SetActive(gained is not null);
        if (gained is not null)
        {
            BindText("Content/ObjBuf/TxtBufInfo").SetBuff(gained);
        }
    }

    /// <summary>
    /// The side is part of the child names: "Last" leads to TxtLastLvl and to TxtLastFight inside
    /// ImgLastFight.
    /// </summary>
    private void ShowLevel(string side, PetModelLogic.PetNewInfo info)
    {
        BindText($"Content/Txt{side}Lvl").SetSimpleTxt($"Lv.{info.Lvl}");
        BindText($"Content/Img{side}Fight/Txt{side}Fight").SetSimpleTxt(ExtendFunc.SourceTxtFormat(info.Power()));
    }
}
