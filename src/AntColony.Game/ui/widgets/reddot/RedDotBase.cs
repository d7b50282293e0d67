namespace AntColony.RedDot;

/// <summary>Answers whether there is news of one kind.</summary>
public class RedDotBase
{
    public virtual bool ShowRedDot(object[]? objs) => false;
}
