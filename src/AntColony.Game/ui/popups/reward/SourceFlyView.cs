namespace AntColony.UI;

/// <summary>
/// Flies coins and diamonds to the currency bar, which shows the new amounts when they have arrived.
/// Parameters: the mask of the currencies (see <see cref="MaskOf"/>) and, optionally, a hide action.
/// </summary>
[Panel("UI/View/SourceFly/SourceFlyView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class SourceFlyView : UIBoxBase
{
    private const float FlightSeconds = 0.7f;
    private const float FlightDelay = 0.35f;
    private static readonly ESourceType[] Currencies = [ESourceType.Coin, ESourceType.Energy];

    private (UIImage Image, UITweenPosition Tween, Vector3 Start)[] mIcons = [];
    private Action? mHideAct;

    /// <summary>Where the currency bar shown last has its coin icon, on the canvas.</summary>
    public static Vector3 COIN_ICONPOS { get; set; }

    /// <summary>Where the currency bar shown last has its diamond icon, on the canvas.</summary>
    public static Vector3 ENERGY_ICONPOS { get; set; }

    /// <summary>The first parameter of a flight of these currencies.</summary>
    public static int MaskOf(params ESourceType[] currencies) => currencies.Aggregate(0, (mask, type) => mask | (1 << (int)type));

    protected override void OnCreate() => mIcons = [.. Child("Content").Children.Select(BindIcon)];

    protected override void OnShow()
    {
        if (pParams.Length == 0)
        {
            return;
        }

        mIcons[0].Tween.AddOnFinished(OnFinishEvent);
        mHideAct = pParams.At<Action?>(1);
        var kinds = Array.FindAll(Currencies, type => (pParams.At<int>(0) & MaskOf(type)) != 0);

        // Nothing would fly, and nothing would hide the popup: it hides at once, so that its action runs.
        if (kinds.Length == 0)
        {
            Hide();
            return;
        }

        SpriteAltasManager.Instance.GetSpriteAltas(AltasDef.Icon, _ => PlayAni(kinds));
    }

    protected override void OnHide()
    {
        mHideAct?.Invoke();
        EventManager.Instance.Notify(ListenID.REFRESH_RESOURCE_VAL);
    }

    private (UIImage, UITweenPosition, Vector3) BindIcon(SceneObject icon)
    {
        var tween = icon.Expect<UITweenPosition>();
        tween.Enabled = false;
        tween.localPositionSpace = true;
        tween.duration = FlightSeconds;
        tween.delay = FlightDelay;
        return (BindImage($"Content/{icon.Name}"), tween, icon.LocalPosition);
    }

    private void PlayAni(ESourceType[] kinds)
    {
        var block = Math.Max(1, mIcons.Length / kinds.Length);
        for (var i = 0; i < mIcons.Length; i++)
        {
            var (image, tween, start) = mIcons[i];
            var kind = kinds[Math.Min(i / block, kinds.Length - 1)];
            image.SetItemIcon((int)kind);
            tween.from = start;
            tween.to = kind == ESourceType.Energy ? ENERGY_ICONPOS : COIN_ICONPOS;
            tween.Enabled = true;
            tween.ResetToBeginning();
        }
    }

    private void OnFinishEvent(UITweenerBase tween)
    {
        tween.RemoveAllOnFinished();
        Hide();
    }
}
