using static AntColony.AntBase.SoldierAtb;

namespace AntColony.AntBase;

/// <summary>
/// A popup that presents the soldier named by its first argument: a model that a drag turns, its name, level and statistics.
/// </summary>
public abstract class SoldierCardView : UIBoxBase
{
    private const string GlowEffect = "fuhuajiemian_xinbingyi";
    private const float PlateMargin = 24;
    private const float NarrowestPlate = 80;

    private static readonly Vector3 FacingCamera = new(0, 180, 0);
    private static readonly Vector3 GlowPosition = new(0, -0.05f, 1.43f);

    private UIText mTxtName = null!;
    private UIText mTxtLvl = null!;
    private UIText mTxtHp = null!;
    private UIText mTxtAtk = null!;
    private UIText mTxtDef = null!;
    private UiRect mImgLvlBg = null!;
    private UiPicture mImgIcon = null!;
    private UiPicture? mRawImgEft;
    private RenderUIController? mRenderUIController;
    private RenderTexObj? mRenderTexObj;

    /// <summary>The soldier of this showing. A later request replaces the arguments, but not this.</summary>
    protected int? SoldierId { get; private set; }

    protected SoldierCfg? Soldier => SoldierId is int id ? ConfigData.soldier.GetById(id) : null;

    protected RenderUIController? Preview => mRenderUIController;

    protected override void OnCreate()
    {
        mTxtName = BindText("Content/TxtName");
        mTxtLvl = BindText("Content/ImgLvlBg/Image/TxtLvl");
        mTxtHp = BindText("Content/TxtHp");
        mTxtAtk = BindText("Content/TxtAtk");
        mTxtDef = BindText("Content/TxtDef");
        mImgLvlBg = Child<UiRect>("Content/ImgLvlBg");
        mImgIcon = Child<UiPicture>("Content/ImgIcon");
        mRawImgEft = Owner.Find("Content/RawImgEft")?.Get<UiPicture>();
        mRawImgEft?.Owner.SetActive(false);
    }

    protected override void OnShow()
    {
        SoldierId = pParams.At<int?>(0);
        if (SoldierId is int id)
        {
            Present(id);
        }
    }

    protected override void OnHide()
    {
        RenderUIModelManager.Instance.Release(mRenderUIController);
        RenderUIEffectManager.Instance.RemoveUIEffect(mRenderTexObj);
        mRenderUIController = null;
        mRenderTexObj = null;
        mRawImgEft?.Owner.SetActive(false);
    }

    protected abstract void Present(int soldierId);

    /// <summary>How wide the name is, for the level plate under it: the width of its box, which the layout fits to it.</summary>
    protected virtual float NameWidth(UIText name) => name.Owner.Expect<UiRect>().Width;

    /// <summary>Fills the card, once a showing.</summary>
    protected void InitInfo()
    {
        if (mRenderUIController is not null || Soldier is not { } soldier)
        {
            return;
        }

        ShowModel(soldier);
        ShowGlow();
        mTxtName.SetSimpleTxt(soldier.DisplayName());
        UiLayout.Rebuild(mTxtName.Owner);
        mImgLvlBg.Width = Math.Max(NameWidth(mTxtName) + PlateMargin, NarrowestPlate);
        mTxtLvl.SetText(soldier.lv);
        if (SoldierAtbManager.GetSoldierAtb(soldier.id) is { } totals)
        {
            mTxtHp.SetText(totals.GetTotalProperty(EFightProperty.HpTotal));
            mTxtAtk.SetText(totals.GetTotalProperty(EFightProperty.AtkTotal));
            mTxtDef.SetText(totals.GetTotalProperty(EFightProperty.DefTotal));
        }
    }

    protected void ShowModel(SoldierCfg soldier)
    {
        mRenderUIController ??= RenderUIModelManager.Instance.GetRenderUIModel(mImgIcon, soldier.model);
        RenderUIController preview = mRenderUIController;
        var scale = new Vector3(soldier.showSize * 0.0001f);
        preview.AddModel(
            soldier.model,
            () => preview.SetModelPos(soldier.model, new Vector3(soldier.RenderPos), FacingCamera, scale),
            animator => animator.Play(nameof(PureAntAni.EAniType.Stand)));
    }

    private void ShowGlow()
    {
        if (mRawImgEft is null)
        {
            return;
        }
        RenderUIEffectManager.Instance.LoadUIEffect(GlowEffect, mRawImgEft, rig =>
        {
            // The popup may have been closed, or closed and opened again, while the effect loaded.
            RenderUIEffectManager.Instance.RemoveUIEffect(pIsShow ? mRenderTexObj : rig);
            mRenderTexObj = pIsShow ? rig : null;
            RenderUIEffectManager.Instance.SetUIEffectPos(mRenderTexObj, GlowPosition);
        });
    }
}
