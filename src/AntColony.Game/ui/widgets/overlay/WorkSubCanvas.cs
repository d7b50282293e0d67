/*
 * Opens and closes the bubble from the SubCanvas chat hooks, with a newly picked line each time it
 * opens.
 */
namespace AntColony.UI;

/// <summary>The chat bubble over a worker ant.</summary>
public sealed class WorkSubCanvas : SubCanvas
{
    private SceneObject mObjImg = null!;
    private UiLabel mTxt = null!;

    protected override void OnCreate()
    {
        mObjImg = Owner.Expect("Content/Image");
        mTxt = mObjImg.Expect("Text").Expect<UiLabel>();
        mTxt.Text = "";
    }

    /// <summary>
    /// An overlay hidden in mid-chat must not come back with its bubble open.
    /// </summary>
    protected override void OnShow() => mObjImg.SetActive(false);

    protected override void OnShowChat()
    {
        mObjImg.SetActive(true);
        mTxt.Text = ChatGruop.GetRandomChat();
    }

    protected override void OnHideChat() => mObjImg.SetActive(false);
}
