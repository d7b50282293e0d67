namespace AntColony.BattleUI;

/// <summary>One reward on the win screen.</summary>
public sealed class UIWinItem : UIElement
{
    private UIText mTxt = null!;
    private UIImage mImg = null!;
    private UITweenPosition mTweenPos = null!;
    private UITweenScale mTweenScale = null!;

    public void Refresh(int kind, int amount)
    {
        mImg.SetSprit(null);
        if ((ESourceType)kind is ESourceType.Coin or ESourceType.Energy)
        {
            mImg.SetIcon(AltasDef.Gift, kind == (int)ESourceType.Coin ? "coin" : "diamond", nativeSize: true);
        }
        else
        {
            mImg.SetItemIcon(kind, nativeSize: true);
        }

        mTxt.SetSimpleTxt($"x{ExtendFunc.SourceTxtFormat(amount)}");
    }

    protected override void OnCreate()
    {
        mTxt = BindText("BG/Text");
        mImg = BindImage("BG/Image");
        mTweenPos = Owner.Expect<UITweenPosition>();
        mTweenScale = Owner.Expect<UITweenScale>();
    }

    protected override void OnShow()
    {
        mTweenPos.Stop();
        mTweenScale.Stop();
    }
}
