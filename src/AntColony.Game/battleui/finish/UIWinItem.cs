/*
 * Shows a reward's icon and amount, and can fly from one point to another. The tweens sit on the
 * item's own object and move all of it, while ShowContent switches only the BG child. InitFly sets
 * the end points and callback that PlayFly then uses.
 */
namespace AntColony.BattleUI;

/// <summary>One reward on the win screen.</summary>
public sealed class UIWinItem : UIElement
{
    private SceneObject mObjBG = null!;
    private UIText mTxt = null!;
    private UIImage mImg = null!;
    private UITweenPosition mTweenPos = null!;
    private UITweenScale mTweenScale = null!;
    private Action<UiRect>? mTweenFinish;

    /// <summary>Shows or hides what the item shows, which stays in place in the row.</summary>
    public void ShowContent(bool shown) => mObjBG.SetActive(shown);

    public void Refresh(int kind, int amount)
    {
        mImg.SetSprit(null);
        // Coins and energy have their own pictures in the gift atlas; other kinds are looked up as
        // items.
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

    /// <summary>Prepares a flight, during which the item grows from nothing.</summary>
    public void InitFly(Vector3 from, Vector3 to, Action<UiRect>? finish)
    {
        (mTweenPos.from, mTweenPos.to, mTweenFinish) = (from, to, finish);
        Owner.LocalScale = Vector3.Zero;
    }

    public void PlayFly()
    {
        // The callback is read when the flight ends, and gets the item's rectangle; null means
        // nothing follows.
        mTweenPos.Replay(() => mTweenFinish?.Invoke(rectTransform));
        mTweenScale.Replay();
    }

    protected override void OnCreate()
    {
        mObjBG = Child("BG");
        mTxt = BindText("BG/Text");
        mImg = BindImage("BG/Image");
        mTweenPos = Owner.Expect<UITweenPosition>();
        mTweenScale = Owner.Expect<UITweenScale>();
    }

    protected override void OnShow()
    {
        // Stops a flight left over from earlier use, which would otherwise go on moving and
        // scaling the item.
        mTweenPos.Stop();
        mTweenScale.Stop();
    }
}
