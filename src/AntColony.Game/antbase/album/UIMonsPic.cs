namespace AntColony.AntBase;

/// <summary>A bar of the levels passed, to stand above an album of enemies. No screen has one yet.</summary>
public sealed class UIMonsPic : UIElement
{
    private UiSlider mSlider = null!;
    private UIText mTxtFill = null!;

    protected override void OnCreate()
    {
        mSlider = Child<UiSlider>("Image/Slider");
        mTxtFill = BindText("Image/Slider/Text");
        ItemTemplate("Content/Scroll/Viewport/Content/PicItem");
    }

    protected override void OnShow()
    {
        int passed = Math.Max(0, GameChapterLogic.Instance.mSectionId - 1);
        int total = ConfigData.chapter.chapter[^1].level[^1];
        mSlider.Value = (float)passed / total;
        mTxtFill.SetSimpleTxt($"{passed}/{total}");
    }
}
