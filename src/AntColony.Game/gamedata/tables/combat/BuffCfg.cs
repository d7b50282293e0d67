namespace AntColony.GameConfig;

/// <summary>Buffs.</summary>
public sealed class BuffCfg : IConfig
{
    /// <summary>Description format shown on the pet screens.</summary>
    public string desc = "";

    /// <summary>Its first value is the argument of <c>desc</c>.</summary>
    public int[] descNum = [];

    /// <summary>
    /// Family of the buff: a new buff replaces an active buff of the same family when its <c>priority</c> is at least the
    /// active one's.
    /// </summary>
    public int flag;

    /// <summary>See <c>flag</c>.</summary>
    public int priority;

    /// <summary>Lifetime, ms; 0 lasts for ever.</summary>
    public int life;

    /// <summary>Trigger kind and its parameter (a battle time in ms, or a hit-point ratio in ten-thousandths, by kind).</summary>
    public int[] trigger = [];

    /// <summary>Attribute kind and change ratio in ten-thousandths.</summary>
    public int[] nature = [];

    /// <summary>Special attribute kind and its values.</summary>
    public int[] attribute = [];

    /// <summary>Two texts: the effect shown when the buff is added.</summary>
    public string[] addEffect = [];

    /// <summary>Sound id when the buff is added; 0 for none.</summary>
    public int addSound;

    /// <summary>Two texts: the effect shown while the buff lasts.</summary>
    public string[] continueEffect = [];

    /// <summary>Sound id played while the buff lasts; 0 for none.</summary>
    public int continueSound;

    /// <summary>Two texts: the effect shown when the buff triggers.</summary>
    public string[] triggerEffect = [];

    /// <summary>Sound id when the buff triggers; 0 for none.</summary>
    public int triggerSound;

    /// <summary>Most stacks of the buff.</summary>
    public int count;

    // Carried by the table, but not read by the game.
    public string name = "";
    public string icon = "";
}

public sealed class BuffCfgReader : TableReader<BuffCfgReader, BuffCfg>
{
    public BuffCfg[] buff => configDataAdapter;
}
