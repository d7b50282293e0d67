namespace AntColony.UI;

/// <summary>A picture loaded by its address: active only while it has one, and holding exactly one reference to it.</summary>
public class AddressedPicture
{
    private readonly UiPicture picture;
    private string? held;
    private int request;

    public AddressedPicture(UiPicture picture)
    {
        this.picture = picture;
        Clear();
    }

    /// <param name="answered">Runs when the load has ended, well or not, unless the picture was cleared meanwhile.</param>
    public void Show(string address, Action? answered = null)
    {
        Clear();
        int mine = request;
        Load(address, texture =>
        {
            if (mine != request || !picture.IsAlive())
            {
                Release(address);
                return;
            }

            if (texture is not null)
            {
                held = address;
                picture.Texture = texture;
                picture.Owner.SetActive(true);
            }

            answered?.Invoke();
        });
    }

    /// <summary>Lets go of the picture, also of one that is still on its way.</summary>
    public void Clear()
    {
        request++;
        picture.Texture = null;
        picture.Owner.SetActive(false);
        if (held is not null)
        {
            Release(held);
            held = null;
        }
    }

    protected virtual void Load(string address, Action<Texture?> loaded) => AdrResManager.LoadAssetAsync(address, loaded);

    protected virtual void Release(string address) => AdrResManager.Release(address);
}
