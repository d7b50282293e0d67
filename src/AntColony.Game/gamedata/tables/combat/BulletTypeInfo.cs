namespace AntColony.GameConfig;

/// <summary>How a bullet moves.</summary>
public sealed class BulletTypeInfo
{
    /// <summary>Motion kind of the bullet, chosen by the battle's motion factory.</summary>
    public int type;

    /// <summary>Ten-thousandths: position of the curve's control point for curved motion.</summary>
    public int pointRatio;
}
