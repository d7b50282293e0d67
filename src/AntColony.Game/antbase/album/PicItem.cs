/*
 * Fills one album cell from a soldier's configuration and reports clicks with the soldier's id.
 * Refresh comes first, since it stores the icon path that ActiveIcon later loads. Greying is
 * separate from both and can be switched back, because OnCreate remembers the labels' colours.
 */
namespace AntColony.AntBase;

/// <summary>One soldier's cell in the album.</summary>
public sealed class PicItem : UIElement
{
    private const int ClickReport = 802;

    private static readonly Color GreyText = new(0.5f, 0.5f, 0.5f, 1);

    private AddressedPicture mImgIcon = null!;
    private UIImage mImgType = null!;
    private UIText mTxtPower = null!;
    private UiVisual[] mListGreyMat = [];
    private (UiLabel Label, Color Authored)[] mListTxt = [];
    private string PATH1 = "";

    public int pId { get; private set; } = -1;

    public Action<int>? OnItemClick { get; set; }

    /// <summary>
    /// An id without configuration leaves an empty path and power text, and class 0. The portrait
    /// itself doesn't change until ActiveIcon.
    /// </summary>
    public void Refresh(int id)
    {
        pId = id;
        SoldierCfg? soldier = ConfigData.soldier.GetById(id);
        PATH1 = soldier?.icon ?? "";
        mTxtPower.SetSimpleTxt($"{soldier?.lv}");

        ClassIcon.ShowOn(mImgType, soldier?.type ?? 0);
    }

    public void SetGreyStatue(bool on)
    {
        foreach (UiVisual picture in mListGreyMat)
        {
            picture.Grey = on;
        }
        foreach ((UiLabel label, Color authored) in mListTxt)
        {
            label.Color = on ? GreyText : authored;
        }
    }

    public void ActiveIcon(bool on)
    {
        // Clearing comes first in both cases, so a cell without a path doesn't keep the previous
        // soldier's portrait.
        mImgIcon.Clear();
        if (on && PATH1.Length > 0)
        {
            mImgIcon.Show(PATH1);
        }
    }

    protected override void OnCreate()
    {
        var icon = Child<UiPicture>("ImgIcon");
        mImgIcon = new AddressedPicture(icon);
        mImgType = BindImage("ImgType");
        mTxtPower = BindText("TxtPower");
        mListGreyMat = [Owner.Expect<UiImage>(), icon, Child<UiImage>("ImgPower"), mImgType.image];
        // Read before SetGreyStatue can run; later, grey could be stored as the authored colour.
        mListTxt = [.. Owner.GetAllInChildren<UiLabel>(includeInactive: true).Select(label => (label, label.Color))];
        BindButton("BtnClick", () => OnItemClick?.Invoke(pId), ClickReport).IsNeedAnimation = false;
    }
}
