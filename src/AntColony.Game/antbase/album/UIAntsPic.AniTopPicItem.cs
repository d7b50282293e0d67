/*
 * Shows one filter tab in two states and reports clicks with its id. InitInfo gives it an id, name
 * and icon, and RefreshUI switches between the plain button and the ObjSelect child. It filters
 * nothing itself; that is left to whoever sets OnItemClick.
 */
namespace AntColony.AntBase;

public sealed partial class UIAntsPic
{
    /// <summary>A tab that filters the album by an <see cref="ESoldierType"/>, or shows all. No screen has one.</summary>
    public sealed class AniTopPicItem : UIElement
    {
        /// <summary>The id of the tab that shows every type.</summary>
        public const int AllTypes = 0;

        private UIButton mBtnSelect = null!;
        private UIText mTxt = null!;
        private UIText mTxtSelect = null!;
        private UIImage mImgIcon = null!;

        public int pId { get; private set; }

        public Action<int>? OnItemClick { get; set; }

        public void InitInfo(int id, string name)
        {
            pId = id;
            mTxt.SetText(name);
            // Each state has its own label, so both need the name.
            mTxtSelect.SetText(name);
            if (id == AllTypes)
            {
                mImgIcon.SetShown(true);
                mImgIcon.SetIcon(ClassIcon.AtlasOf(ClassIcon.Sheet.AlbumTab), "Icon_all-anniu");
            }
            else
            {
                ClassIcon.ShowOn(mImgIcon, id, ClassIcon.Sheet.AlbumTab);
            }
        }

        public void RefreshUI(bool selected)
        {
            Child("ObjSelect").SetActive(selected);
            // The selected tab hides its button, so it can't be chosen again.
            mBtnSelect.SetShown(!selected);
        }

        protected override void OnCreate()
        {
            // The id is read at the click, so binding before InitInfo works.
            mBtnSelect = BindButton("BtnSelect", () => OnItemClick?.Invoke(pId));
            mTxt = BindText("Text");
            mTxtSelect = BindText("ObjSelect/Text");
            mImgIcon = BindImage("ObjSelect/ImgIcon");
        }
    }
}
