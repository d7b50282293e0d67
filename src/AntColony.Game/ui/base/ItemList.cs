namespace AntColony.UI;

/// <summary>
/// The entries of a list in a screen: copies of one template, named by a prefix and their index, and used again.
/// </summary>
public sealed class ItemList<T>(UIBase host, string templatePath, string prefix = "Item")
    where T : UIElement, new()
{
    private readonly SceneObject template = host.ItemTemplate(templatePath);
    private readonly List<T> shown = [];

    public IReadOnlyList<T> Items => shown;

    /// <summary>Shows one entry for each row, and no others.</summary>
    public void Fill<TRow>(IEnumerable<TRow> rows, Action<T, TRow> fill)
    {
        Clear();
        foreach (var row in rows)
        {
            var item = host.AddElement<T>(template, $"{prefix}{shown.Count}");
            shown.Add(item);
            fill(item, row);
            item.Show();
        }
    }

    public void Clear()
    {
        shown.ForEach(item => item.Hide());
        shown.Clear();
    }
}
