namespace AntColony.GameConfig;

/// <summary>Lines of the worker ants' chat bubbles.</summary>
public sealed class ChatCfg : IConfig
{
    /// <summary>The line shown when the device language is simplified or traditional Chinese.</summary>
    public string chatStr = "";

    /// <summary>The line shown for every other device language.</summary>
    public string englishChat = "";
}

public sealed class ChatCfgReader : TableReader<ChatCfgReader, ChatCfg>
{
    public ChatCfg[] chat => configDataAdapter;
}
