namespace AntColony.Meta;

/// <summary>The music, sound and vibration switches, which the settings and the pause popup both have.</summary>
public sealed class SettingSwitches
{
    private readonly List<(SceneObject Switch, string Query)> switches = [];

    public SettingSwitches(UIBase view, string block)
    {
        Add(view, $"{block}/BtnMusic", ListenID.SETTING_MUSIC, CallID.GET_MUSIC_VAL);
        Add(view, $"{block}/BtnSound", ListenID.SETTING_SOUND, CallID.GET_SOUND_VAL);
        Add(view, $"{block}/BtnShake", ListenID.SETTING_SHAKE, CallID.GET_SHAKE);
    }

    public void Refresh() => switches.ForEach(entry => entry.Switch.ShowOnlyChild(IsOn(entry.Query) ? "ObjOpen" : "ObjClose"));

    /// <summary>A query answers with a volume or a flag.</summary>
    private static bool IsOn(string query) => EventManager.Instance.Call(query) is true or > 0f;

    private void Add(UIBase view, string path, string key, string query)
    {
        switches.Add((view.Child(path), query));
        view.BindButton(path, () =>
        {
            EventManager.Instance.Notify(key, !IsOn(query));
            Refresh();
        }).IsNeedAnimation = false;
    }
}
