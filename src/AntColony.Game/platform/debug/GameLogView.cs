/*
 * Draws the lines as one text in the order given. RefreshLog needs the label that OnCreate binds,
 * so it can only be called after that.
 */
namespace AntColony.Platform;

/// <summary>The captured warnings and errors, above every other view.</summary>
[Panel("UI/View/GameLog/GameLogView", ELayerRoot.Loading, EViewDestroy.UnClear)]
public sealed class GameLogView : UIBoxBase
{
    private UIText mTxt = null!;

    public void RefreshLog(IEnumerable<string> tempList) =>
        mTxt.SetSimpleTxt(string.Concat(tempList.Select(line => line + "\n")));

    protected override void OnCreate()
    {
        mTxt = BindText("TxtLog");
        BindButton("BtnClose", Hide);
    }
}
