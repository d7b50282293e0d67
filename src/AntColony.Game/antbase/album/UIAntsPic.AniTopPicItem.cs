namespace AntColony.AntBase;

public sealed partial class UIAntsPic
{
    /// <summary>A tab that filters the album by soldier type, 0 being all. No screen has one yet.</summary>
    public sealed class AniTopPicItem : UIElement
    {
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
            mTxtSelect.SetText(name);
            // The tab's own sprites, which draw each class's one icon.
            string? kind = id switch { 0 => "all", 2 => "yuancheng", 3 => "jinzhan", 4 => "feixing", 5 => "toushe", _ => null };
            mImgIcon.SetShown(kind is not null);
            if (kind is not null)
            {
                mImgIcon.SetIcon(AltasDef.Role, $"Icon_{kind}-anniu");
            }
        }

        public void RefreshUI(bool selected)
        {
            Child("ObjSelect").SetActive(selected);
            mBtnSelect.SetShown(!selected);
        }

        protected override void OnCreate()
        {
            mBtnSelect = BindButton("BtnSelect", () => OnItemClick?.Invoke(pId));
            mTxt = BindText("Text");
            mTxtSelect = BindText("ObjSelect/Text");
            mImgIcon = BindImage("ObjSelect/ImgIcon");
        }
    }
}
