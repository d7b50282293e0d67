namespace AntColony.GameConfig;

/// <summary>Tutorial steps.</summary>
public sealed class NoviceCfg : IConfig
{
    /// <summary>Name of the view on which the step runs.</summary>
    public string ViewName = "";

    /// <summary>
    /// Conditions that must all hold for the step to start, each tested against the same position of <c>TriggerNum</c>.
    /// </summary>
    public int[] Trigger = [];

    /// <summary>The numbers of <c>Trigger</c>.</summary>
    public int[] TriggerNum = [];

    /// <summary>Delay before the step shows, seconds (at least 0.1).</summary>
    public float DealyShow;

    /// <summary>Views that hold the step back while open.</summary>
    public string[] LockByView = [];

    /// <summary>
    /// Sequence the step belongs to: of the steps of one sequence only the unfinished ones whose id is above the highest finished
    /// id of that sequence are offered.
    /// </summary>
    public int flag;

    /// <summary>How the step ends: 1 by a click on the target, 2 by a click on its last text, else by any click.</summary>
    public int Finish;

    /// <summary>
    /// Non-zero: while the step of this id is not finished, the steps of <c>ClearId</c> count as not finished again when the
    /// view opens.
    /// </summary>
    public int ResetId;

    /// <summary>Step ids reopened under the rule of <c>ResetId</c>.</summary>
    public int[] ClearId = [];

    /// <summary>Darken the screen around the target (mask alpha 0.5, else 0).</summary>
    public bool IsDrak;

    /// <summary>Path of the highlighted control inside the view.</summary>
    public string ClickTarget = "";

    /// <summary>Size of the highlight around the target.</summary>
    public float Size;

    /// <summary>The effect's anchor on the screen: nine digits in reading order, with a 1 at the anchor.</summary>
    public string EffecCorner = "";

    /// <summary>Effect shown with the step; empty for none.</summary>
    public string EffectName = "";

    /// <summary>Effect offset.</summary>
    public float[] EffectPos = [];

    /// <summary>Kind of speech bubble.</summary>
    public int BubbleType;

    /// <summary>Text position.</summary>
    public float[] TxtPos = [];

    /// <summary>Bubble position.</summary>
    public float[] BubblePos = [];

    /// <summary>Texts shown in turn.</summary>
    public string[] Contents = [];

    /// <summary><c>StoryTipCfg</c> id shown with the step; 0 or less for none.</summary>
    public int StoryTipId;

    /// <summary>Empty for no finger; with anything else it points at the target.</summary>
    public string FingerCorner = "";
}

public sealed class NoviceCfgReader : TableReader<NoviceCfgReader, NoviceCfg>
{
    public NoviceCfg[] novice => configDataAdapter;
}
