namespace AntColony.Engine.Animation;

/// <summary>A moment of animation: the playing clip, the one fading out, and the idle movements over both.</summary>
public readonly record struct Pose(Pose.Layer Playing, Pose.Layer Fading = default, Pose.Layer Idle = default)
{
    /// <summary>A clip at a normalised time, with the strength it is applied at.</summary>
    public readonly record struct Layer(Clip? Clip, float Time, float Weight = 1);
}
