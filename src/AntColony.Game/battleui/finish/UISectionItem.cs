namespace AntColony.BattleUI;

/// <summary>A mark for a level that has been passed, and another once it lies further back.</summary>
public sealed class UISectionItem : UIElement
{
    private UIImage mImgPass = null!;
    private UIImage mImg = null!;
    private int mChpaterId;
    private int mSectionId;

    public void InitInfo(int chapterId, int sectionId)
    {
        (mChpaterId, mSectionId) = (chapterId, sectionId);
        Refresh();
    }

    private void Refresh()
    {
        bool isPassed = GameChapterLogic.Instance.IsPassSection(mChpaterId, mSectionId);
        bool isFurtherBack = mSectionId < CurrentLevel.Id - 1;
        mImg.SetShown(isPassed && !isFurtherBack);
        mImgPass.SetShown(isPassed && isFurtherBack);
    }

    protected override void OnCreate()
    {
        mImgPass = BindImage("ImgPass");
        mImg = BindImage("Img");
    }
}
