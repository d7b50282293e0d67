/*
 * Refresh compares the node's level with the current one, shows it as passed, current or locked,
 * and adds a boss mark, a welfare mark or a number. Nodes are reused, so it sets each image and
 * text anew.
 */
namespace AntColony.BattleUI;

/// <summary>One level on the path of the pre-battle screen.</summary>
public sealed class UIReadyItem : UIElement
{
    private UIImage mImgPass = null!;
    private UIImage mImgCur = null!;
    private UIImage mImgLock = null!;
    private UIImage mImgBoss = null!;
    private UIImage mImgWelfare = null!;
    private UIText mTxtNum = null!;
    private UIText mTxtLockNum = null!;

    public void Refresh(int level)
    {
        int current = CurrentLevel.Id;
        // A level without a row, or with an empty Welfare, fails the pattern and is not a welfare
        // level.
        bool isWelfare = ConfigData.barrier.GetById(level) is { Welfare.Length: > 0 };
        // Only the current chapter's end counts: if it ends at 10, node 10 is the boss and node 11
        // is not.
        bool isBoss = !isWelfare && level == CurrentLevel.Chapter.level[^1];
        bool hasNumber = !isWelfare && !isBoss;
        foreach (var state in new[] { mImgPass, mImgCur, mImgLock })
        {
            state.Owner.LocalScale = Vector3.One;
        }

        mImgPass.SetShown(level < current);
        mImgCur.SetShown(level == current);
        mImgLock.SetShown(level > current);
        mImgBoss.SetShown(isBoss);
        // Once passed, a welfare level loses its mark.
        mImgWelfare.SetShown(isWelfare && level >= current);
        mTxtNum.SetShown(hasNumber && level == current);
        mTxtLockNum.SetShown(hasNumber && level > current);
        mTxtNum.SetText(level);
        mTxtLockNum.SetText(level);
    }

    protected override void OnCreate()
    {
        mImgPass = BindImage("ImgPass");
        mImgCur = BindImage("ImgCur");
        mImgLock = BindImage("ImgLock");
        mImgBoss = BindImage("ImgBoss");
        mImgWelfare = BindImage("ImgWelfare");
        mTxtNum = BindText("TxtNum");
        mTxtLockNum = BindText("TxtLockNum");
    }
}
