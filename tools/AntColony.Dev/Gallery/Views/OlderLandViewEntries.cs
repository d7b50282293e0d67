/*
 * Supplies the gallery with screens of the main land, opened through the view manager or the event
 * bus because no play leads to them. Prepare stores an absence before the tour starts, and each
 * entry then opens its own view. OpenHud also switches the game state, which hiding views does not
 * undo, so its entry asks for a reload.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The screens of the separate main land, which nothing in play opens.</summary>
public sealed class OlderLandViewEntries : IViewEntries
{
    /// <summary>
    /// 754 seconds are 12 × 60 + 34, so 12 minutes and 34 seconds.
    /// </summary>
    private const int SecondsAway = 754;

    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<MainView>(game => OpenHud(game, chapter: 2)) with { Reloads = true },
        ViewEntry.By<ChapterMapView>(_ => ConfigData.Step3(() => UIManager.Instance.Show<ChapterMapView>())),
        ViewEntry.Direct<TransportRweardView>() with { Settle = 2.5f },
        ViewEntry.ByKey<OffLineView>(ListenID.OPEN_OFFLINE_VIEW, 4800UL) with { Settle = 2.5f },
        ViewEntry.ByKey<HangView>(ListenID.HANG_OPEN_VIEW),
        ViewEntry.By<GetWorkAntView>(_ => UIManager.Instance.Create<GetWorkAntView>(view => view.Owner.ResetLocal())) with
        {
            NeverStays = true,
            Tidy = () => UIManager.Instance.DeleteUI(UIManager.Instance.GetUIPage<GetWorkAntView>()),
        },
    ];

    /// <summary>Enters the main-land state and shows its screen, with the upgrades of a chapter.</summary>
    public static void OpenHud(Pilot game, int chapter)
    {
        GameStateManager.Instance.ChangeGS<GSMain>();
        // The curtain must be seen to appear first: with powerupgrade already loaded, the next
        // condition could otherwise hold before the change has begun.
        game.Until(nameof(MaskingView));
        game.Until(() => ConfigData.powerupgrade is not null && !game.Views.Contains(nameof(MaskingView)));
        UIManager.Instance.Show<MainView>();
        game.Until(nameof(MainView));
        // Raised only once MainView is up, so that the chapter reaches a view that exists.
        EventManager.Instance.Notify(ListenID.SWITCH_OTHER_CHAPTER, chapter);
        SceneBoxLogic.Instance.SetBoxType(SceneBoxLogic.EBoxType.HasBox);
    }

    public void Prepare() => HangLogic.Instance.OffLineSeconds = SecondsAway;
}
