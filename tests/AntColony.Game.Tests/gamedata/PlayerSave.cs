namespace AntColony.Game.Tests.GameData;

/// <summary>The player's save file in the data folder of the running game, read and written as the game keeps it.</summary>
internal static class PlayerSave
{
    public static string File => Path.Combine(App.DataFolder, "GameRes", "LocalData.json");

    public static void Write(Dictionary<string, object> fields)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, SaveCipher.Encrypt(FieldJson.Write(fields)));
    }
}
