namespace AntColony.Engine.Assets;

/// <summary>What an asset is made from.</summary>
/// <param name="Name">The content path without its extension, such as "views/Shop/ShopView".</param>
public sealed record AssetSource(AssetKind Kind, string Name)
{
    public string File => Name + Kind.Extension;

    /// <summary>Makes the asset. Broken content is logged and gives null, so that nobody is left waiting.</summary>
    public Asset? Load()
    {
        try
        {
            return Kind.Make(Name);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    /// <summary>Like <see cref="Load"/>, on a later frame.</summary>
    public Operation<Asset?> LoadAsync() => Kind.IsThreadSafe ? Jobs.Run(Load) : Later.Run(Load);
}
