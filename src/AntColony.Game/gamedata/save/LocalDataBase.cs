using System.Reflection;

namespace AntColony.GameData;

/// <summary>A record whose public fields live in an encrypted file of its own. <typeparamref name="T"/> is its class.</summary>
public abstract class LocalDataBase<T>
    where T : LocalDataBase<T>, new()
{
    // Empty until the file has been read, so that an early save can never replace the player's progress with defaults.
    private string name = "";

    protected LocalDataBase()
    {
        Init();
    }

    public static string savePath { get; private set; } = "";

    private string FilePath => Path.Combine(savePath, name + ".json");

    public static void Init()
    {
        savePath = Path.Combine(App.DataFolder, "GameRes");
        Directory.CreateDirectory(savePath);
    }

    /// <summary>
    /// Replaces the file in one step, so an interrupted write leaves the previous save. Failures are only logged.
    /// </summary>
    public virtual void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, SaveCipher.Encrypt(FieldJson.Write((T)this)));
        }
        catch (Exception problem)
        {
            Log.Error($"{FilePath} could not be saved. {problem.Message}");
        }
    }

    /// <summary>Reads the file into this object. A missing file is created; a damaged one is set aside.</summary>
    public virtual void Load(string uid = "")
    {
        name = uid.Length > 0 ? uid : typeof(T).Name;
        if (!File.Exists(FilePath))
        {
            Save();
            return;
        }

        try
        {
            string json = SaveCipher.Decrypt(File.ReadAllText(FilePath));
            CopyFrom(FieldJson.Read<T>(string.IsNullOrWhiteSpace(json) ? "{}" : json));
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            KeepDamagedFile(problem.Message);
        }
    }

    private void CopyFrom(T stored)
    {
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(this, field.GetValue(stored));
        }
    }

    private void KeepDamagedFile(string reason)
    {
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(savePath, $"{name}.damaged-{number}.json"))
            .First(path => !File.Exists(path));
        try
        {
            File.Copy(FilePath, copy);
            Log.Warning($"{FilePath} cannot be read, and is kept as {copy}. {reason}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FilePath} can be neither read nor copied, so this run will not write it. {problem.Message}");
            name = "";
        }
    }
}
