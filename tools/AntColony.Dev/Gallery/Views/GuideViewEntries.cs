namespace AntColony.Dev.Gallery;

/// <summary>The tutorial's overlay and story bubbles. The rest of the tour is made with the tutorial finished.</summary>
public sealed class GuideViewEntries : IViewEntries
{
    private const int HatchStep = 21;

    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<GuideView>(game =>
        {
            EventManager.Instance.Notify(ListenID.OPEN_PURE_VIEW);
            game.Until(nameof(PureView));
            EventManager.Instance.Notify(ListenID.OPEN_GUIDE_VIEW, HatchStep);
        }),
        ViewEntry.ByKey<StoryTipView>(ListenID.STORY_OPEN_TIP_VIEW, 2),
    ];

    public void Prepare() => Pupil.SkipTutorial();
}
