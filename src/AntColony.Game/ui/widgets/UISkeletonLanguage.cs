namespace AntColony.UI;

/// <summary>Gives the skeleton on its object the skin of the current language whenever it is enabled.</summary>
public sealed class UISkeletonLanguage : Component
{
    private Skeleton mSkeleton = null!;

    protected override void OnCreated() => mSkeleton = Owner.Expect<Skeleton>();

    protected override void OnEnabled()
    {
        mSkeleton.Skin = LanguageArt.Code;
        mSkeleton.Restart();
    }
}
