namespace AntColony.GameConfig;

/// <summary>Story bubbles of the novice guide.</summary>
public sealed class StoryTipCfg : IConfig
{
    /// <summary>Kind of bubble.</summary>
    public int BubbleType;

    /// <summary>Text position.</summary>
    public float[] TxtPos = [];

    /// <summary>Text.</summary>
    public string TxtContent = "";

    /// <summary>Bubble position.</summary>
    public float[] BubblePos = [];

    /// <summary>Display time, seconds.</summary>
    public float Duration;
}

public sealed class StoryTipCfgReader : TableReader<StoryTipCfgReader, StoryTipCfg>
{
    public StoryTipCfg[] storytip => configDataAdapter;
}
