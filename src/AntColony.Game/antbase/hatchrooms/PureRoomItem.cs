/*
 * Keeps one room entry's name, selection and lock display in step. InitInfo writes the same name
 * to both labels and applies the locked look, while RefreshUI swaps the labels as the selection
 * changes. The big image's active state doubles as the selection flag that RefreshLock reads.
 */
namespace AntColony.AntBase;

/// <summary>The list entry of one soldier type's hatch room. Every room is locked.</summary>
public sealed class PureRoomItem : UIElement
{
    private UIButton mBtnClick = null!;
    private SceneObject mImgIcon = null!;
    private SceneObject mImgBig = null!;
    private SceneObject mImgLock = null!;
    private UIText mTxtSelect = null!;
    private UIText mTxtNormal = null!;

    public Action<int>? OnItemClick { get; set; }

    public int pRoomType { get; private set; }

    public bool pIsLock => mImgLock.ActiveSelf;

    public void InitInfo(int type)
    {
        pRoomType = type;
        // A type outside these four gets an empty name.
        string name = (ESoldierType)type switch
        {
            ESoldierType.FarAnt => "远程",
            ESoldierType.CloseAnt => "近战",
            ESoldierType.MachineAnt => "机械",
            ESoldierType.FlyAnt => "飞行",
            _ => "",
        };
        mTxtSelect.SetText(name);
        mTxtNormal.SetText(name);
        RefreshLock();
    }

    /// <summary>
    /// Has no unlocked branch, so pIsLock is true after a call. The normal label stays hidden until
    /// RefreshUI(false) shows it.
    /// </summary>
    public void RefreshLock()
    {
        mTxtNormal.Hide();
        mTxtSelect.SetShown(mImgBig.ActiveSelf);
        mImgLock.SetActive(true);
        mBtnClick.Hide();
        mImgIcon.SetActive(false);
    }

    public void RefreshUI(bool active)
    {
        mImgBig.SetActive(active);
        mTxtSelect.SetShown(active);
        mTxtNormal.SetShown(!active);
    }

    protected override void OnCreate()
    {
        mBtnClick = BindButton("BtnClick");
        mImgIcon = Child("ImgIcon");
        mImgBig = Child("ImgBig");
        mImgLock = Child("ImgLock");
        mTxtSelect = BindText("TxtSelect");
        mTxtNormal = BindText("TxtNormal");
        // Starts unselected, so the first RefreshLock hides the selected label too.
        mImgBig.SetActive(false);
    }

    protected override void OnButtonClick(SceneObject go) => OnItemClick?.Invoke(pRoomType);
}
