using Newtonsoft.Json;

namespace AntColony.JsonLib;

/// <summary>The base of singletons that read and write one family of JSON data files.</summary>
public abstract class JsonLibBase<T>
    where T : JsonLibBase<T>, new()
{
    public static T Instance => PlainSingleton<T>.Instance;

    /// <summary>The folder of the editable files.</summary>
    protected abstract string BASEFILE { get; }

    /// <summary>The path of an editable file; {0} is its name.</summary>
    protected abstract string FULLPATH { get; }

    /// <summary>The path that the asset loader is asked for; {0} is the file's name.</summary>
    protected abstract string RESPATH { get; }

    public virtual void InitJson(string jsonName)
    {
    }

    public string GETPATH(string jsonName) => string.Format(FULLPATH, jsonName);

    /// <summary>Reads a file; an empty one is an empty object. Answers null when it is missing or malformed.</summary>
    public void LoadJson<TJson>(string jsonName, Action<TJson?> finishCallBack)
        where TJson : class
    {
        string path = string.Format(RESPATH, jsonName);
        LoaderMgr.Load<TextFile>(path, resident: false, file =>
        {
            var parsed = file is null ? null : Parse<TJson>(path, file.Text);
            LoaderMgr.ReleaseAsset(path);
            finishCallBack(parsed);
        });
    }

    public void SaveJson<TJson>(TJson info, string jsonName)
    {
        Directory.CreateDirectory(BASEFILE);
        File.WriteAllText(GETPATH(jsonName), JsonConvert.SerializeObject(info));
    }

    private static TJson? Parse<TJson>(string path, string text)
        where TJson : class
    {
        try
        {
            return JsonConvert.DeserializeObject<TJson>(string.IsNullOrWhiteSpace(text) ? "{}" : text);
        }
        catch (JsonException error)
        {
            Log.Error($"{path} is malformed: {error.Message}");
            return null;
        }
    }
}
