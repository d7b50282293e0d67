/*
 * Loads a background picture, runs the inherited content check and hands over to the launcher's
 * entry step. Picture and panel start hidden and appear only when a changed catalogue is found, so
 * a check without changes passes unseen. The end of the check, good or bad, destroys the screen
 * and goes on to Entry.
 */
namespace AntColony.UI;

/// <summary>The boot's update screen: seen only while changed content is downloaded, it ends in the entry step.</summary>
public sealed class View_Update : ContentCheckScreen
{
    private const string PATH = LoadingView.PATH1;
    private const float BytesPerMegabyte = 1024 * 1024;

    private UiPicture mRawImg = null!;
    private SceneObject mObjContent = null!;
    private UiLabel mTxtFill = null!;
    private UiImage mImgFill = null!;

    /// <summary>
    /// Turns bytes into megabytes with two decimals: 1572864 is shown as 1.50 followed by M.
    /// </summary>
    public static string SizeFormat(float sizeVal) => $"{sizeVal / BytesPerMegabyte:F2}M";

    /// <summary>Loads the background picture and then checks the content.</summary>
    public void NotifyUpdate() => LoaderMgr.Load<Texture>(PATH, true, picture =>
    {
        mRawImg.Texture = picture;
        ResCateLogCheck();
    });

    public void ResCateLogCheck() => Run(CheckContent());

    protected override void OnCreated()
    {
        mRawImg = Owner.Expect("RawImage").Expect<UiPicture>();
        mObjContent = Owner.Expect("Content");
        mTxtFill = mObjContent.Expect("Text").Expect<UiLabel>();
        mImgFill = mObjContent.Expect("Image/ImgFill").Expect<UiImage>();
        mRawImg.Owner.SetActive(false);
        mObjContent.SetActive(false);
    }

    protected override void OnUpdateFound()
    {
        Log.Info("Updating the content.");
        mRawImg.Owner.SetActive(true);
        mObjContent.SetActive(true);
        mImgFill.Fill = 0;
    }

    protected override void OnDownloading(float progress, long totalBytes)
    {
        // The cast cuts off instead of rounding, so 0.567 reads 56%. The figure starts afresh with
        // each group.
        mTxtFill.Text = $"已下载：{(int)(progress * 100)}%";
        mImgFill.Fill = progress;
    }

    protected override void OnDownloaded(long totalBytes)
    {
        mTxtFill.Text = "下载完毕";
        mImgFill.Fill = 1;
    }

    protected override void OnCheckOver()
    {
        if (mRawImg.Owner.ActiveSelf)
        {
            // The texture comes off the picture before its asset is released, so the picture does
            // not go on using a released one.
            mRawImg.Texture = null;
            LoaderMgr.ReleaseAsset(PATH);
            mRawImg.Owner.SetActive(false);
        }

        Owner.Destroy();
        Launcher.Instance.Entry();
    }
}
