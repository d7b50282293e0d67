namespace AntColony.Engine.Graphics;

/// <summary>Anything that a camera can draw.</summary>
public abstract class Drawable : Component
{
    /// <summary>Among see-through things, a higher order is drawn later.</summary>
    [Setting]
    public virtual int SortingOrder { get; set; }
}
