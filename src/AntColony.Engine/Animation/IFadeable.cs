namespace AntColony.Engine.Animation;

/// <summary>A component that a clip's alpha track can fade.</summary>
public interface IFadeable
{
    float Alpha { set; }
}
