namespace AntColony.Guide;

/// <summary>The tutorial's overlay.</summary>
public sealed class GuideView
{
    /// <summary>The last merge step shown, which the base finishes when the pair has merged.</summary>
    public static int MERGE_GUIDE { get; set; } = 999;
}
