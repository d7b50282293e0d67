namespace AntColony.Engine.Core;

/// <summary>Loaded content that many objects may share.</summary>
public abstract class Asset : Mortal
{
    public string Name { get; set; } = "";

    /// <summary>Gives the asset up; from now on it tests as missing.</summary>
    public void Unload()
    {
        if (!IsGone)
        {
            IsGone = true;
            OnUnloaded();
        }
    }

    public override string ToString() => Name;

    protected virtual void OnUnloaded()
    {
    }
}
