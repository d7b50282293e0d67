namespace AntColony.Shop;

/// <summary>A part of the shop's page. It hides itself while it has nothing to offer, and is as tall as what it shows.</summary>
public abstract class ShopSection : UIElement
{
    /// <summary>The title above the content and the frame below it.</summary>
    private const float FrameHeight = 173;

    private const int GridColumns = 3;

    protected List<UIElement> mListItem { get; } = [];

    protected UiRect Content => Child<UiRect>("Content");

    protected virtual bool IsOpen => true;

    /// <summary>The section's height beyond that of its content.</summary>
    protected virtual float Margin => FrameHeight;

    /// <summary>Refreshes the widget of a row.</summary>
    public virtual void Refresh(int id)
    {
        mListItem.OfType<ShopRow>().FirstOrDefault(item => item.ShopId == id)?.Refresh();
        Fit();
    }

    /// <summary>The rows of a shelf that this edition offers.</summary>
    protected static IEnumerable<ShopCfg> RowsOf(EShopType shelf) =>
        ConfigData.shop.shop.Where(row => row.ShopType == (int)shelf && ShopView.GetOpenType(row.OpenType));

    protected override void OnShow()
    {
        if (IsOpen)
        {
            ShowItems();
        }

        Fit();
    }

    protected override void OnHide() => mListItem.ForEach(item => item.Hide());

    protected virtual void ShowItems() => mListItem.ForEach(item => item.Show());

    /// <summary>Makes a child of the layout one of the section's widgets.</summary>
    protected T Adopt<T>(SceneObject child)
        where T : UIElement, new()
    {
        var item = child.GetOrAdd<T>();
        item.Create();
        item.Hide();
        mListItem.Add(item);
        return item;
    }

    /// <summary>Adds a copy of a template under "Content" for each row.</summary>
    protected void AddRows<T>(string templateName, string prefix, IEnumerable<ShopCfg> rows)
        where T : ShopRow, new()
    {
        var template = ItemTemplate($"Content/{templateName}");
        foreach (var (index, row) in rows.Index())
        {
            var item = AddElement<T>(template, $"{prefix}{index}");
            item.InitInfo(row);
            mListItem.Add(item);
        }
    }

    /// <summary>Makes the section as tall as its content, laid out afresh, and its frame.</summary>
    protected virtual void Size()
    {
        UiLayout.Rebuild(Content.Owner);
        rectTransform.Height = Content.Height + Margin;
    }

    /// <summary>
    /// Makes the content as tall as the rows of its grid, three widgets a row, and the section as tall as that and its frame.
    /// </summary>
    protected void SizeGrid()
    {
        var grid = Child<UiGrid>("Content");
        var rows = (mListItem.Count(item => item.Owner.Parent == Content.Owner) + GridColumns - 1) / GridColumns;
        Content.Height = ((grid.Cell.Y + grid.Spacing.Y) * rows) + grid.Padding.Top;
        rectTransform.Height = Content.Height + Margin;
    }

    private void Fit()
    {
        if (!IsOpen || !mListItem.Exists(item => item.pIsShow))
        {
            Hide();
            return;
        }

        Size();
    }
}
