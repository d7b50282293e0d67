/*
 * Fills a popup for the soldier whose id arrives as the first parameter. OnShow works in stages
 * and stops at the first thing missing: the id, the configuration, then the totals, so a soldier
 * without totals still gets a portrait and texts. Each entry of Attributes becomes one AntAtbItem
 * row made from the template that OnCreate prepares. Hiding clears the portrait.
 */
using static AntColony.AntBase.SoldierAtb;

namespace AntColony.AntBase;

/// <summary>A soldier's portrait, description and statistics. Argument: soldier id.</summary>
[Panel("UI/View/Pic/PicItemInfoView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class PicItemInfoView : UIBoxBase
{
    /// <summary>
    /// The order here is the order in which the rows are added. A new entry needs a sprite in the
    /// Role atlas.
    /// </summary>
    private static readonly (EFightProperty Property, string Label, string Sprite)[] Attributes =
    [
        (EFightProperty.HpTotal, "生命", "Icon_life"),
        (EFightProperty.AtkTotal, "攻击", "Icon_gongji"),
        (EFightProperty.DefTotal, "防御", "Icon_fangyu"),
    ];

    private UIText mTxtName = null!;
    private UIText mTxtInfo = null!;
    private AddressedPicture mImgIcon = null!;
    private SceneObject mObjOrigin = null!;

    protected override void OnCreate()
    {
        BindButton("Content/BtnClose", Hide);
        BindButton("ImgMask", Hide).IsNeedAnimation = false;
        mTxtName = BindText("Content/TxtName");
        mTxtInfo = BindText("Content/Image/TxtInfo");
        mImgIcon = new AddressedPicture(Child<UiPicture>("Content/ImgIcon"));
        mObjOrigin = ItemTemplate("Content/Layout/Item");
    }

    protected override void OnShow()
    {
        // A missing parameter, or one that is not an int, ends here, before the fade is notified
        // and with the texts untouched.
        if (pParams.At<int?>(0) is not int id)
        {
            return;
        }

        NotifyFade();
        if (ConfigData.soldier.GetById(id) is not { } soldier)
        {
            return;
        }

        mImgIcon.Show(soldier.icon);
        mTxtName.SetSimpleTxt(soldier.DisplayName());
        // Formatted in two passes: the numbers go into the buff's text, and that text then
        // replaces {0} in the description. A description without {0} shows no buff text.
        string buffText = ExtendFunc.LanguageFormat(soldier.buffDesc, [.. soldier.buffNumDesc]);
        mTxtInfo.SetSimpleTxt(string.Format(ExtendFunc.Language(soldier.desc), buffText));
        if (SoldierAtbManager.GetSoldierAtb(id) is not { } totals)
        {
            return;
        }
        foreach ((int i, (EFightProperty property, string label, string sprite)) in Attributes.Index())
        {
            // The index gives each row its own name, AtbItem0 to AtbItem2.
            AntAtbItem row = AddElement<AntAtbItem>(mObjOrigin, $"AtbItem{i}");
            row.RefreshUI(label, sprite, totals.GetTotalProperty(property));
            row.Show();
        }
    }

    protected override void OnHide() => mImgIcon.Clear();

    /// <summary>One statistic with its icon and label.</summary>
    public sealed class AntAtbItem : UIElement
    {
        private UIImage mImgIcon = null!;
        private UIText mTxtName = null!;
        private UIText mTxtVal = null!;

        public void RefreshUI(string label, string sprite, int value)
        {
            mImgIcon.SetIcon(AltasDef.Role, sprite);
            mTxtName.SetText(label);
            mTxtVal.SetText(value);
        }

        protected override void OnCreate()
        {
            mImgIcon = BindImage("ImgIcon");
            mTxtName = BindText("TxtName");
            mTxtVal = BindText("Txt");
        }
    }
}
