namespace AntColony.AntBase;

/// <summary>
/// The sprites of the soldier classes, for every screen that shows a class. Each atlas names its pictures of a class in its
/// own way; the icons of them all draw the class's one icon of the atlas "Role".
/// </summary>
public static class ClassIcon
{
    /// <summary>The classes in the order of the table's columns. The foot soldiers have no sprite anywhere.</summary>
    private static readonly ESoldierType[] Columns =
        [ESoldierType.FarAnt, ESoldierType.CloseAnt, ESoldierType.MachineAnt, ESoldierType.FlyAnt];

    // A row a sheet: its atlas, then a sprite for each of the columns. The album's tabs of the machine and the flying ants
    // bear each other's names, and their drawings are the right way round.
    private static readonly Dictionary<Sheet, (string Atlas, string?[] Sprites)> Table = new()
    {
        [Sheet.Role] = (AltasDef.Role, ["Icon_yuancheng", "Icon_jinzhan", "Icon_toushe", "Icon_feixing"]),
        [Sheet.AlbumTab] =
            (AltasDef.Role, ["Icon_yuancheng-anniu", "Icon_jinzhan-anniu", "Icon_feixing-anniu", "Icon_toushe-anniu"]),
        [Sheet.TrainAnt] = (AltasDef.TrainAnt, ["icon_yuancheng", "icon_jinzhan", "icon_jixie", null]),
        [Sheet.TrainAntUnlocked] = (AltasDef.TrainAnt, ["img_mayi_yuancheng", "img_mayi_jinzhan", "img_mayi_jixie", null]),
        [Sheet.TrainAntLocked] = (AltasDef.TrainAnt, ["img_mayi_yuancheng2", "img_mayi_jinzhan2", "img_mayi_jixie2", null]),
        [Sheet.AntStore] = (AltasDef.AntStore, ["icon_yuancheng", "icon_jinzhan", "icon_jixie", null]),
    };

    /// <summary>Which of an atlas's pictures of a class is meant.</summary>
    public enum Sheet
    {
        /// <summary>The class's icon in "Role": the album's cells and the battle's cards.</summary>
        Role,

        /// <summary>The album's filter tabs, in "Role".</summary>
        AlbumTab,

        /// <summary>The training list's icon, in "TrainAnt".</summary>
        TrainAnt,

        /// <summary>The training list's ant of a class that is unlocked, in "TrainAnt".</summary>
        TrainAntUnlocked,

        /// <summary>The training list's ant of a class that is still locked, in "TrainAnt".</summary>
        TrainAntLocked,

        /// <summary>The ant store's icon, in "AntStore".</summary>
        AntStore,
    }

    /// <summary>The atlas of a sheet.</summary>
    public static string AtlasOf(Sheet sheet) => Table[sheet].Atlas;

    /// <summary>The sprite of a class in a sheet; null for a class that the sheet has none of, or an unknown one.</summary>
    public static string? Of(ESoldierType type, Sheet sheet = Sheet.Role) =>
        Array.IndexOf(Columns, type) is var column and >= 0 ? Table[sheet].Sprites[column] : null;

    /// <summary>Shows the class's sprite of a sheet on an image, or hides the image when the sheet has none for it.</summary>
    public static void ShowOn(UIImage image, int soldierType, Sheet sheet = Sheet.Role)
    {
        string? sprite = Of((ESoldierType)soldierType, sheet);
        image.SetShown(sprite is not null);
        if (sprite is not null)
        {
            image.SetIcon(AtlasOf(sheet), sprite);
        }
    }
}
