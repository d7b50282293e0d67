namespace AntColony.UIShootTxtAnimation;

/// <summary>How a floating text appears.</summary>
public enum TextAnimationType
{
    None,
    Normal,
    Burst,
}
