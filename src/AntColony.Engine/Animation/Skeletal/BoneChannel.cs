namespace AntColony.Engine.Animation;

/// <summary>What a track changes. Places and turns are added to the bone's rest pose, and scales multiply it.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Of the bone and everything below it.</summary>
    Alpha,

    /// <summary>Of the bone's own picture or text.</summary>
    Color,

    /// <summary>0 or 1, held from key to key.</summary>
    Active,
}
