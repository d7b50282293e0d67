/*
 * Fills one card from a roguelike row and reports taps on it. InitInfo must run before a tap, as
 * the tap passes on Cfg; Close then ends the choice, and another InitInfo opens the card again.
 */
namespace AntColony.BattleUI;

/// <summary>One card of the buff offer.</summary>
public sealed class GameBufItem : UIElement
{
    private const string GREEN = "#1C8F1C";
    private const string BULE = "#1c508f";
    private const string PURPLE = "#5602ab";

    private UIImage mImgBg = null!;
    private UIImage mImgIcon = null!;
    private UIImage mImgSelect = null!;
    private UIText mTxtName = null!;
    private UIText mTxtInfo = null!;
    private UIText mTxtVal = null!;
    private UIButton mBtnClick = null!;

    public delegate void VoidDelegate(RogueLikeCfg card);

    public RogueLikeCfg Cfg { get; private set; } = null!;

    public VoidDelegate? OnItemClick { get; set; }

    public void InitInfo(int id)
    {
        Cfg = ConfigData.roguelike.Require(id);
        mImgBg.SetIcon(AltasDef.GameBuf, Cfg.BgImg);
        mImgIcon.SetIcon(AltasDef.GameBuf, Cfg.Icon);
        mTxtName.SetText(Cfg.Name);
        mTxtInfo.SetText(Cfg.Info);
        mTxtVal.SetText(Cfg.InfoNum);
        // The type picks one colour for the name's outline, the info and the value: 3 gives
        // purple, 2 blue, and 1 or any other number green.
        var color = Color.Parse(Cfg.Type switch { 3 => PURPLE, 2 => BULE, _ => GREEN });
        mTxtName.board.OutlineColor = color;
        mTxtInfo.SetColor(color);
        mTxtVal.SetColor(color);
        // Undoes Close, in case the element has already been through a choice.
        mBtnClick.Show();
        mImgSelect.Hide();
    }

    /// <summary>The choice has been made: the card takes no more taps.</summary>
    public void Close(bool isPicked)
    {
        mImgSelect.SetShown(isPicked);
        mBtnClick.Hide();
    }

    protected override void OnCreate()
    {
        mImgBg = BindImage("ImgBg");
        mImgIcon = BindImage("ImgIcon");
        mImgSelect = BindImage("ImgSelect");
        mTxtName = BindText("TxtName");
        mTxtInfo = BindText("TxtInfo");
        mTxtVal = BindText("TxtVal");
        // Handler and card are looked up at the tap, so OnItemClick may be set after creation;
        // while it is null, a tap does nothing.
        mBtnClick = BindButton("BtnClick", () => OnItemClick?.Invoke(Cfg));
    }
}
