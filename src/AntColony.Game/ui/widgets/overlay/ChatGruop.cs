namespace AntColony.UI;

/// <summary>Picks what a worker ant says.</summary>
public static class ChatGruop
{
    /// <summary>A random line, in the device's language rather than the game's; empty when there is none.</summary>
    public static string GetRandomChat()
    {
        if (ConfigData.chat?.configDataAdapter is not [_, ..] rows)
        {
            return "";
        }

        var row = rows[ExtendFunc.CRandom(0, rows.Length - 1)];
        return App.SystemLanguage.StartsWith("zh", StringComparison.Ordinal) ? row.chatStr : row.englishChat;
    }
}
