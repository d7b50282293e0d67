namespace AntColony.BattleUI;

/// <summary>A mark for a level that has been passed, and another once it lies further back.</summary>
public sealed class UISectionItem : UIElement
{
    private UIImage mImgPass = null!;
    private UIImage mImg = null!;

    public void InitInfo(int chapterId, int sectionId)
    {
        bool isPassed = GameChapterLogic.Instance.IsPassSection(chapterId, sectionId);
        bool isFurtherBack = sectionId < CurrentLevel.Id - 1;
        mImg.SetShown(isPassed && !isFurtherBack);
        mImgPass.SetShown(isPassed && isFurtherBack);
    }

    protected override void OnCreate()
    {
        mImgPass = BindImage("ImgPass");
        mImg = BindImage("Img");
    }
}
