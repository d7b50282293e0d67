namespace AntColony.Carry;

/// <summary>Keeps the things under its object unseen until a ray of <see cref="RevealCam"/> finds it.</summary>
public sealed class RevealLod : Component
{
    private List<Drawable> rs = [];

    public void SetVisible(bool isVisible) => rs.ForEach(drawable => drawable.Enabled = isVisible);

    public void UnHide() => SetVisible(true);

    protected override void OnCreated() => rs = Owner.GetAllInChildren<Drawable>();

    protected override void OnEnabled() => SetVisible(false);
}
