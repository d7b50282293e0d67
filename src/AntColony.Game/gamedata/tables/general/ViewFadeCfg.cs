namespace AntColony.GameConfig;

/// <summary>Fade-in of views.</summary>
public sealed class ViewFadeCfg : IConfig
{
    /// <summary>Name of the view (its page name).</summary>
    public string ViewName = "";

    /// <summary>Starting opacity of the fade-in.</summary>
    public float FadeAlphaStartVal;

    /// <summary>Fade duration, seconds.</summary>
    public float Duration;

    /// <summary>The view starts the fade itself instead of on show.</summary>
    public bool SelfCtl;
}

public sealed class ViewFadeCfgReader : TableReader<ViewFadeCfgReader, ViewFadeCfg>
{
    public ViewFadeCfg[] viewfade => configDataAdapter;
}
