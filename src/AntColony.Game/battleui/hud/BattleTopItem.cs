/*
 * Shows one wave's number with a pass or a fail mark; InitInfo must run before either mark is
 * shown, since it hides both.
 */
namespace AntColony.BattleUI;

/// <summary>The marker of one wave, under the level's name.</summary>
public sealed class BattleTopItem : UIElement
{
    private UIText mTxtNum = null!;
    private UIImage mImgPass = null!;
    private UIImage mImgFail = null!;
    private UIImage mImgLine = null!;

    public int RoundId { get; private set; }

    public void InitInfo(int round)
    {
        RoundId = round;
        mTxtNum.SetText(round);
        mImgPass.Hide();
        mImgFail.Hide();
        // Wave 1 alone goes without the line; the markers of waves 2 and 3 show it.
        mImgLine.SetShown(round != 1);
    }

    public void ShowPass() => mImgPass.Show();

    public void ShowFail() => mImgFail.Show();

    protected override void OnCreate()
    {
        mTxtNum = BindText("TxtNum");
        mImgPass = BindImage("ImgPass");
        mImgFail = BindImage("ImgFail");
        mImgLine = BindImage("ImgLine");
    }
}
