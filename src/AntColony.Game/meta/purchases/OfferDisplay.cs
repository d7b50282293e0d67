namespace AntColony.Meta;

/// <summary>What the screens that sell things show in the same way.</summary>
public static class OfferDisplay
{
    /// <summary>Ads watched and ads needed.</summary>
    public const string AdProgress = "{0}/{1}(免费)";

    public static void ShowPrice(this UIBase host, string textPath, string iconPath, int kind, int amount)
    {
        host.BindText(textPath).SetText(amount);
        var icon = host.BindImage(iconPath);
        icon.SetShown(ConfigData.item.GetById(kind) is not null);
        icon.SetItemIcon(kind);
    }

    public static void SetAmount(this UIText text, int amount) => text.SetSimpleTxt($"x{ExtendFunc.SourceTxtFormat(amount)}");

    /// <summary>How far one child of a view lies below another.</summary>
    public static float Drop(this UIBase view, string from, string to) =>
        view.Owner.ToLocal(view.Child(from).Position).Y - view.Owner.ToLocal(view.Child(to).Position).Y;
}
