namespace AntColony.UI;

/// <summary>
/// Marks a view's own shade, which covers what lies beneath as the shared mask does. A view that is shown may switch its
/// shade on or off, and the close buttons beneath follow.
/// </summary>
public sealed class DimMark : Component
{
    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => Follow();

    private void Follow()
    {
        if (Owner.GetInParent<UIBoxBase>() is { pIsShow: true })
        {
            UIManager.Instance.FollowCloseButtons();
        }
    }
}
