/*
 * Shows a pet's model, grade and total attributes, with a glow that loads on its own time. OnShow
 * reads the record and the closing action from the parameters, and Confirm runs that action once
 * the popup is hidden. The glow is held in mGlow from PlaceGlow until RemoveGlow, whichever of
 * loading and hiding comes first.
 */
namespace AntColony.Pets;

/// <summary>Announces a pet that was obtained. Parameters: its record, and an action to run on closing or null.</summary>
[Panel("UI/View/Captive/CaptiveGetView", ELayerRoot.Pop, EViewDestroy.Clear)]
public sealed class CaptiveGetView : UIBoxBase
{
    private const string GlowEffect = "fuhuajiemian_xinbingyi";
    private const float NameMargin = 25;
    private static readonly Vector3 GlowPosition = new(0, -0.05f, 1.43f);

    private ModelPreview mPreview = null!;
    private UiPicture mRawImgEft = null!;
    private RenderTexObj? mGlow;
    private Action? mHideAction;

    /// <summary>The next showing says that the pet was turned into resources.</summary>
    public static bool pPetSell { get; set; }

    protected override void OnCreate()
    {
        pMaskType = MaskType.Mask;
        mPreview = new ModelPreview(Child<UiPicture>("Content/ImgIcon"), nameof(CaptiveGetView));
        mRawImgEft = Child<UiPicture>("Content/RawImgEft");
        mRawImgEft.Owner.SetActive(false);
        BindButton("Content/BtnSure", Confirm);
    }

    protected override void OnShow()
    {
        Child("Content/TxtPetSell").SetActive(pPetSell);
        // Cleared as soon as it is read, even if the parameters are then refused, so that one
        // request marks one showing only.
        pPetSell = false;
        if (pParams is not [PetModelLogic.PetNewInfo info, ..] || ConfigData.pet.GetById(info.Id) is not { } pet)
        {
            Hide();
            return;
        }

        mHideAction = pParams.At<Action?>(1);
        ShowAttribute("Content/TxtHp", info, PetModelLogic.EFightProperty.HpTotal);
        ShowAttribute("Content/TxtAtk", info, PetModelLogic.EFightProperty.AtkTotal);
        ShowAttribute("Content/TxtDef", info, PetModelLogic.EFightProperty.DefTotal);
        PetGrade.Present(pet, this, "Content");
        // The background follows the length of the name: a text 100 wide gets 125.
        Child<UiRect>("Content/ImgNameBg").Width = Child<UiLabel>("Content/TxtPetName").PreferredWidth + NameMargin;
        mPreview.Show(pet);
        RenderUIEffectManager.Instance.LoadUIEffect(GlowEffect, mRawImgEft, PlaceGlow);
    }

    protected override void OnHide()
    {
        mPreview.Clear();
        RemoveGlow();
    }

    private void ShowAttribute(string path, PetModelLogic.PetNewInfo info, PetModelLogic.EFightProperty property) =>
        BindText(path).SetSimpleTxt($"{PetModelLogic.GetPetAtb(info, property)}");

    private void PlaceGlow(RenderTexObj glow)
    {
        // Lets go of a glow from an earlier load, so that no more than one is held at a time.
        RemoveGlow();
        mGlow = glow;
        RenderUIEffectManager.Instance.SetUIEffectPos(glow, GlowPosition);
        mRawImgEft.Owner.SetActive(true);
        // The effect may finish loading after the popup has closed. OnHide has then already run
        // and will not remove this glow, so it is given back here.
        if (!mIsShow)
        {
            RemoveGlow();
        }
    }

    private void RemoveGlow()
    {
        RenderUIEffectManager.Instance.RemoveUIEffect(mGlow);
        mGlow = null;
        mRawImgEft.Owner.SetActive(false);
    }

    private void Confirm()
    {
        // The action is read before hiding and runs after it, so whatever it opens does not meet
        // this popup still on screen. Only this button runs it; hiding in another way does not.
        var closed = mHideAction;
        Hide();
        closed?.Invoke();
    }
}
