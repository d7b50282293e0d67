/*
 * Plays two roles with one layout, chosen by the type given to InitInfo, which must run before the
 * buttons are refreshed. InitInfo fills the texts but only remembers the icon path; the picture is
 * requested by ActAntIcon and cleared when the item hides. Clicks go out through the callbacks,
 * leaving lineup changes to whoever set them.
 */
namespace AntColony.AntBase;

/// <summary>A slot of the lineup, or a soldier that may be put into one.</summary>
public sealed class PopSoldierItem : UIElement
{
    private SceneObject mObjInfo = null!;
    private AddressedPicture mRawImage = null!;
    private UIText mTxtName = null!;
    private UIText mTxtCost = null!;
    private UIButton mBtnGo = null!;
    private UIButton mBtnCancel = null!;
    private PopSoldierType mPopSoldierType;
    private string PATH1 = "";

    /// <summary>A candidate is OFF and a slot is ON.</summary>
    public enum PopSoldierType { OFF, ON }

    /// <summary>A slot's number, or a candidate's place in the soldier table.</summary>
    public int Index { get; private set; }

    /// <summary>0 for an empty slot.</summary>
    public int SoldierId { get; private set; }

    public Action<int, PopSoldierType, int>? OnItemClick { get; set; }

    public Action<int>? OnItemInfo { get; set; }

    /// <summary>
    /// Resets the icon path along with the rest, so an item reused for an empty slot cannot show
    /// its former soldier's icon.
    /// </summary>
    public void InitInfo(int index, PopSoldierType type, int soldierId)
    {
        (Index, mPopSoldierType, SoldierId, PATH1) = (index, type, soldierId, "");
        mObjInfo.SetActive(soldierId > 0);
        if (soldierId > 0 && ConfigData.soldier.GetById(soldierId) is { } soldier)
        {
            PATH1 = soldier.icon;
            mTxtName.SetSimpleTxt(soldier.DisplayName());
            mTxtCost.SetText(soldier.power);
        }
    }

    /// <summary>
    /// Clears first in both cases, so switching on an item without a path leaves it blank.
    /// </summary>
    public void ActAntIcon(bool on)
    {
        mRawImage.Clear();
        if (on && PATH1.Length > 0)
        {
            mRawImage.Show(PATH1);
        }
    }

    /// <summary>
    /// A candidate outside the lineup offers Go and a slot inside it offers Cancel; the mixed
    /// cases, such as a candidate already in the lineup, show neither.
    /// </summary>
    public void RefreshBtnStatue(bool inLineup)
    {
        mBtnGo.SetShown(mPopSoldierType == PopSoldierType.OFF && !inLineup);
        mBtnCancel.SetShown(mPopSoldierType == PopSoldierType.ON && inLineup);
    }

    protected override void OnCreate()
    {
        mObjInfo = Child("Info");
        mRawImage = new AddressedPicture(Child<UiPicture>("Info/RawImage"));
        mTxtName = BindText("Info/TxtName");
        mTxtCost = BindText("Info/TxtCost");
        mBtnGo = BindButton("Info/BtnGo");
        mBtnCancel = BindButton("Info/BtnCancel");
        BindButton("Info/BtnInfo", () => OnItemInfo?.Invoke(SoldierId));
    }

    /// <summary>
    /// Drops the picture but keeps the path, so ActAntIcon(true) can bring it back without another
    /// InitInfo.
    /// </summary>
    protected override void OnHide() => ActAntIcon(false);

    /// <summary>
    /// The clicked object is ignored: the type passed along tells the receiver whether a candidate
    /// or a slot was clicked.
    /// </summary>
    protected override void OnButtonClick(SceneObject go) => OnItemClick?.Invoke(Index, mPopSoldierType, SoldierId);
}
