namespace AntColony.UI;

/// <summary>The image widget.</summary>
public class UIImage : UIElement
{
    // Counts the sprites asked for, so that one which arrives late does not replace a newer one.
    private int mRequest;

    // An image without a sprite is a plain square: one that waits for its first sprite is not drawn meanwhile.
    private bool mAwaitsFirst;

    public UiImage image { get; private set; } = null!;

    public virtual void SetColor(Color color) => image.Color = color;

    /// <summary>Shows a sprite in place of the authored one; null brings the authored one back.</summary>
    public virtual void SetSprit(Sprite? sp)
    {
        mRequest++;
        image.OverrideSprite = sp;
        if (mAwaitsFirst)
        {
            mAwaitsFirst = false;
            image.Enabled = true;
        }
    }

    public virtual void ResetSize() => image.UseNativeSize();

    /// <summary>Shows a sprite of an atlas (see <see cref="AltasDef"/>) as soon as it is loaded.</summary>
    public void SetIcon(string atlas, string sprite, bool nativeSize = false, Action? arrived = null) =>
        SpriteAltasManager.Instance.GetSpriteByAltas(atlas, sprite, Receiver(nativeSize, arrived));

    /// <summary>
    /// Shows the icon of a row of the item table, then runs <paramref name="arrived"/>; an unknown id changes nothing.
    /// </summary>
    public void SetItemIcon(int itemId, bool nativeSize = false, Action? arrived = null)
    {
        if (ConfigData.item.GetById(itemId) is { } item)
        {
            SetIcon(AltasDef.Icon, item.iconId, nativeSize, arrived);
        }
    }

    /// <summary>Shows the picture at an address, such as a portrait, as soon as it is loaded.</summary>
    public void SetIconByAddress(string address, bool nativeSize = false)
    {
        var receive = Receiver(nativeSize);
        AdrResManager.LoadAssetAsync<Texture>(address, texture => receive(
            texture is null ? null : Sprite.FromTexture(address, new Vector2(texture.Width, texture.Height), () => texture)));
    }

    protected override void OnCreate() => image = Owner.Expect<UiImage>();

    private Action<Sprite?> Receiver(bool nativeSize, Action? arrived = null)
    {
        var request = ++mRequest;
        if (image.ShownSprite is null && image.Enabled)
        {
            mAwaitsFirst = true;
            image.Enabled = false;
        }

        return sprite =>
        {
            if (request != mRequest)
            {
                return;
            }

            SetSprit(sprite);
            if (nativeSize)
            {
                ResetSize();
            }

            arrived?.Invoke();
        };
    }
}
