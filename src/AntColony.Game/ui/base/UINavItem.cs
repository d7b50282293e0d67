/*
 * Shows one entry of a bottom bar and reports its system id when tapped. OnCreate binds the
 * button, image and text, so it must have run before InitInfo fills them.
 */
namespace AntColony.BottomNav;

/// <summary>One icon-and-text button of a <see cref="UIBottomNav"/>.</summary>
public sealed class UINavItem : UIElement
{
    public VoidDelegate? OnSystemBtnClick;

    private UIImage mImg = null!;
    private UIText mTxt = null!;
    private int mSystemId;

    public delegate void VoidDelegate(int systemId);

    public void InitInfo(int systemId, string iconName, string textInfo)
    {
        mSystemId = systemId;
        mImg.SetIcon(AltasDef.Icon, iconName);
        mTxt.SetText(textInfo);
    }

    protected override void OnCreate()
    {
        BindButton("Btn");
        mImg = BindImage("Btn/Image");
        mTxt = BindText("Btn/Text");
    }

    protected override void OnButtonClick(SceneObject go) => OnSystemBtnClick?.Invoke(mSystemId);

    /// <summary>
    /// SetSprit also raises the image's request count, so an icon still loading is dropped when it
    /// arrives.
    /// </summary>
    protected override void OnDestroyUI() => mImg.SetSprit(null);
}
