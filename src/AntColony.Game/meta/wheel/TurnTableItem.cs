/*
 * Labels a slot by what its row grants: a resource shows its amount, a row with two or more weight
 * thresholds the plain pet text, and any other row the rare pet text with its own outline and
 * size.
 */
namespace AntColony.Meta;

/// <summary>One prize slot of the wheel.</summary>
public sealed class TurnTableItem : UIElement
{
    private const int RareFontSize = 22;
    private static readonly Color RareOutline = Color.Parse("#905d21");

    public void InitInfo(TurnItemCfg row)
    {
        // A row without an icon keeps the picture of the slot's template.
        if (row.Icon.Length > 0)
        {
            BindImage(".").SetIcon(AltasDef.TurnTable, row.Icon, nativeSize: true);
        }

        var text = BindText("Text");
        if (row.GetSource != 0)
        {
            text.SetText("x{0}", ExtendFunc.SourceTxtFormat(row.GetNum));
        }
        else if (row.TurnChangeCount.Length > 1)
        {
            text.SetText("宠物");
        }
        else
        {
            text.SetText("稀有宠物");
            text.board.OutlineColor = RareOutline;
            text.OriginFontSize = text.board.FontSize = RareFontSize;
        }
    }
}
