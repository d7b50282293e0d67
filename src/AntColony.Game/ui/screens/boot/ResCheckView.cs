/*
 * Keeps its panel hidden until the catalogue event arrives, then shows it and runs the inherited
 * content check. The hooks turn the progress of each group into a fill and a byte count. The end
 * of the check destroys the screen, whether or not anything was fetched.
 */
namespace AntColony.UI;

/// <summary>A content check that is started through the bus and counts bytes instead of percent.</summary>
public sealed class ResCheckView : ContentCheckScreen
{
    private SceneObject mObjContent = null!;
    private UiLabel mTxtFill = null!;

    [Setting]
    public UiImage mImgFill { get; set; } = null!;

    protected override void OnCreated() => EventManager.Instance.AddListener(ListenID.CATELOG_UPDATE, Check);

    protected override void OnDisabled() => EventManager.Instance.RemoveListener(ListenID.CATELOG_UPDATE, Check);

    protected override void OnFirstFrame()
    {
        mObjContent = Owner.Expect("Content");
        mObjContent.SetActive(false);
        mTxtFill = mObjContent.Expect("ObjFill/Text").Expect<UiLabel>();
        mObjContent.Expect("ObjTitles").ShowOnlyChild(LanguageArt.Code);
    }

    protected override void OnUpdateFound() => ShowProgress(0, "");

    protected override void OnGroupReached(AddressGroup group) => Log.Error(string.Join(", ", group.Keys));

    /// <summary>
    /// At progress 0.5 of 2000 bytes the text reads 1000/2000.
    /// </summary>
    protected override void OnDownloading(float progress, long totalBytes) =>
        ShowProgress(progress, $"{progress * totalBytes}/{totalBytes}");

    /// <summary>
    /// The last progress reported may have been below 1, so the full count is set here.
    /// </summary>
    protected override void OnDownloaded(long totalBytes) => ShowProgress(1, $"{totalBytes}/{totalBytes}");

    protected override void OnCheckOver()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    /// <summary>
    /// Uses the fields that OnFirstFrame fills, so the event has to come after the first frame.
    /// </summary>
    private void Check(object[] args)
    {
        mObjContent.SetActive(true);
        ShowProgress(0, "");
        Run(CheckContent());
    }

    private void ShowProgress(float fill, string text)
    {
        mImgFill.Fill = fill;
        mTxtFill.Text = text;
    }
}
