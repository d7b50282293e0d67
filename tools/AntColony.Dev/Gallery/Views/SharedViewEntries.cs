/*
 * Supplies the popups, notices and overlays that belong to no single feature. Most entries raise
 * one key or show one view with its arguments, while a few wait for a first view before they go
 * on. The save notices differ only in their data, so each further one carries a Variant that keeps
 * its picture's name apart.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The views that every feature shares.</summary>
public sealed class SharedViewEntries : IViewEntries
{
    /// <summary>
    /// TipGoldView and TipEnergyView are opened by the same key, and the source type passed with it
    /// decides which one is expected. A Settle below the default of 1.2 seconds looks at a view
    /// earlier; the entry fails if its view has gone by then.
    /// </summary>
    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.By<LoadingView>(game =>
        {
            EventManager.Instance.Notify(ListenID.LOADING_OPEN_VIEW);
            // The fill value is sent only when the view is in sight, as there is nothing to fill
            // before.
            game.Until(nameof(LoadingView));
            EventManager.Instance.Notify(ListenID.LOADING_FILL_VAL, 64);
        }),
        ViewEntry.ByKey<MaskingView>(ListenID.MASKING_OPEN_VIEW) with { Settle = 0.9f },
        ViewEntry.Direct<MaskView>(),
        ViewEntry.By<HintView>(_ => Array.ForEach([Toast.Locked, "道具不足", "观看一段视频，免费获得钻石！"], text => Toast.Show(text))),
        ViewEntry.ByKey<TipView>(ListenID.TIP_OPEN_VIEW, TipView.InitTipInfo("该兵蚁为高级兵蚁，确认回收?")),
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.PlayerUnreadable, "LocalData.damaged-1.json")),
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.NotSaved, SaveNotices.DiskFull))
            with { Variant = "full" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.NotSaved, SaveNotices.InTheWay))
            with { Variant = "taken" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.FoodUnreadable, "FoodResLocalData.damaged-1.json"))
            with { Variant = "food" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.SettingsUnreadable, "preferences.damaged-1.json"))
            with { Variant = "settings" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.SettingsNotSaved, SaveNotices.SettingsInTheWay))
            with { Variant = "settings-taken" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.SettingsNotSaved, SaveNotices.SettingsNotAllowed))
            with { Variant = "settings-refused" },
        ViewEntry.Direct<SaveNoticeView>(new SaveNotices.Notice(SaveNotices.SettingsNotSaved, SaveNotices.SettingsDiskFailed))
            with { Variant = "settings-disk" },
        ViewEntry.ByKey<TipGoldView>(ListenID.TIP_SOURECE_NOTENGOUGH, (int)ESourceType.Coin),
        ViewEntry.ByKey<TipEnergyView>(ListenID.TIP_SOURECE_NOTENGOUGH, (int)ESourceType.Energy),
        Rewards([1, 2, 101], [1500, 20, 3]),
        Rewards([1, 2, 101, 102, 103, 104, 105, 106, 107, 108, 201, 202], [.. Enumerable.Range(5, 12)]) with { Variant = "long" },
        ViewEntry.ByKey<SourceFlyView>(ListenID.OPEN_SOURCEFLY_VIEW, SourceFlyView.MaskOf(ESourceType.Coin, ESourceType.Energy))
            with { Settle = 0.4f },
        ViewEntry.By<StaticTipView>(game =>
        {
            EventManager.Instance.Notify(ListenID.OPEN_PURE_VIEW);
            // PureView has to be up before the tip is shown, and ClearScreen hides both
            // afterwards.
            game.Until(nameof(PureView));
            UIManager.Instance.Show<StaticTipView>([1]);
        }),
        ViewEntry.Direct<ScreenTouchView>() with { Then = Touch },
        ViewEntry.Direct<PanelEmpty>() with { Then = StartPreview },
    ];

    /// <summary>
    /// The two arrays run in parallel: in the short list, id 1 comes with 1500, 2 with 20 and 101
    /// with 3. The long list pairs 12 ids with the amounts 5 to 16.
    /// </summary>
    private static ViewEntry Rewards(int[] ids, int[] amounts) =>
        ViewEntry.ByKey<GetPropView>(ListenID.GETPROP_OPEN_VIEW, ids, amounts, null!);

    private static void StartPreview(Pilot game)
    {
        // PanelEmpty must still be in sight after this tap, since Visit checks it again before the
        // picture is taken.
        game.Tap("PanelEmpty/BtnClose");
        game.Step(1);
    }

    private static void Touch(Pilot game)
    {
        // Half the display size is the middle of the screen. Only three frames pass, so the
        // picture catches the touch early.
        game.Tap(Display.Size / 2);
        game.StepFrames(3);
    }
}
