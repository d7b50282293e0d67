namespace AntColony.AntBase;

/// <summary>The one picture of each soldier class, in the atlas "Role", for every screen that shows a class.</summary>
public static class ClassIcon
{
    /// <summary>The sprite of a class; null for the foot soldiers, who have none, and for an unknown class.</summary>
    public static string? Of(int soldierType) => (ESoldierType)soldierType switch
    {
        ESoldierType.FarAnt => "Icon_yuancheng",
        ESoldierType.CloseAnt => "Icon_jinzhan",
        ESoldierType.MachineAnt => "Icon_toushe",
        ESoldierType.FlyAnt => "Icon_feixing",
        _ => null,
    };

    /// <summary>Shows the class's picture on an image, or hides the image when the class has none.</summary>
    public static void ShowOn(UIImage image, int soldierType)
    {
        string? sprite = Of(soldierType);
        image.SetShown(sprite is not null);
        if (sprite is not null)
        {
            image.SetIcon(AltasDef.Role, sprite);
        }
    }
}
