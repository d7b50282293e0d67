namespace AntColony.Engine.Assets;

/// <summary>
/// Does on another thread what would otherwise hold up the frame that first shows something. It only fills caches, so play is
/// the same without it, and a run with no window never starts it.
/// </summary>
public static class Forework
{
    private static readonly string[] TemplateFolders = ["views", "effects", "models"];

    private static bool isOn;

    /// <summary>Reads all drawings and templates, and from now on prepares each new sprite and model for drawing.</summary>
    public static void Start()
    {
        isOn = true;
        Do(() => ContentFiles.List(Drawing.Folder, "*" + Drawing.Extension).ForEach(file => Try(() => ReadDrawing(file))));
        Do(() => TemplateFolders.SelectMany(folder => ContentFiles.List(folder, "*.yaml")).ToList()
            .ForEach(file => Try(() => ContentFiles.ReadData(file))));
    }

    /// <summary>The work must be safe to do twice at once, as the main thread may need its result meanwhile.</summary>
    public static void Do(Action work)
    {
        if (isOn)
        {
            Task.Run(() => Try(work));
        }
    }

    private static void ReadDrawing(string file)
    {
        var path = file[Drawing.Folder.Length..^Drawing.Extension.Length];
        if (path != Drawing.PalettePath)
        {
            (Sprite.Find(path) as VectorSprite)?.Prepare();
        }
    }

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is ContentException or IOException)
        {
            // Whoever needs the broken file meets the fault again, and reports it.
        }
    }
}
