namespace AntColony.UI;

/// <summary>Gives the skeleton on its object the skin of the current language whenever it is enabled.</summary>
public sealed class UISkeletonLanguage : Component
{
    protected override void OnEnabled()
    {
        var skeleton = Owner.Expect<Skeleton>();
        skeleton.Skin = LanguageArt.Code;
        skeleton.Restart();
    }
}
