namespace AntColony.Engine.Core;

/// <summary>What the game knows of the process that runs it, and what it may ask of it.</summary>
public static class App
{
    public static event Action<Uri>? PageRequested;

    /// <summary>The folder that survives between runs.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The user's language as a two-letter code.</summary>
    public static string SystemLanguage { get; set; } = "en";

    public static int TargetFrameRate { get; set; } = 30;

    public static bool QuitRequested { get; internal set; }

    /// <summary>Asks the host to show a web page.</summary>
    public static void OpenPage(Uri address) => PageRequested?.Invoke(address);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>The language of a locale name such as "ja_JP.UTF-8". The neutral locales count as English.</summary>
    public static string LanguageOf(string? locale) =>
        locale?.Split('_', '-', '.', '@')[0] is { Length: 2 or 3 } code ? code.ToLowerInvariant() : "en";
}
