namespace AntColony.UI;

/// <summary>An <see cref="AddressedPicture"/> whose texture is named by a path.</summary>
public sealed class PathPicture(UiPicture picture) : AddressedPicture(picture)
{
    protected override void Load(string path, Action<Texture?> loaded) => LoaderMgr.Load(path, false, loaded);

    protected override void Release(string path) => LoaderMgr.ReleaseAsset(path);
}
