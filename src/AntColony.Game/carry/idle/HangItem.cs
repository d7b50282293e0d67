/*
 * Lists the goods of one claim, one HangSource for each item and amount, and empties the list when
 * hidden. The same row serves both claims: isPlain selects the text colour and the set of icons.
 */
namespace AntColony.Carry;

/// <summary>A row of the idle popup: what the plain claim, or the one with a video, pays.</summary>
public sealed class HangItem : UIElement
{
    private ItemList<HangSource> mSources = null!;

    /// <summary>
    /// Items and amounts are paired by position, and Zip stops at the shorter, so both must come in
    /// the same order.
    /// </summary>
    public void Refresh(bool isPlain, IEnumerable<int> items, IEnumerable<int> amounts) =>
        mSources.Fill(items.Zip(amounts), (source, goods) => source.Refresh(isPlain, goods.First, goods.Second));

    protected override void OnCreate() => mSources = new ItemList<HangSource>(this, "Layout/Item");

    protected override void OnHide() => mSources.Clear();

    /// <summary>One item with its amount.</summary>
    public sealed class HangSource : UIElement
    {
        private const string PlainColour = "ffffff";
        private const string AdColour = "fffc1a";

        public void Refresh(bool isPlain, int item, int amount)
        {
            string colour = isPlain ? PlainColour : AdColour;
            UIText text = BindText("TxtNum");
            text.SetSimpleTxt($"<color=#{colour}>x{ExtendFunc.SourceTxtFormat(amount)}</color>");
            // Follows the text just set, so a longer amount gets a wider label.
            text.rectTransform.Width = text.GetPreferredWidth();
            UIImage icon = BindImage("ImgProp");
            // The plain row takes the item's usual icon; the other has special ones for coins and
            // energy only, and leaves the image unchanged for other items.
            if (isPlain)
            {
                icon.SetItemIcon(item, nativeSize: true);
            }
            else if ((ESourceType)item is ESourceType.Coin or ESourceType.Energy)
            {
                icon.SetIcon(AltasDef.OffLine, item == (int)ESourceType.Coin ? "icon_jinbi" : "icon_zuanshi", nativeSize: true);
            }
        }
    }
}
