/*
 * Lists the pictures of the views around a battle. Most open by an event or directly, but the buff
 * view, the battle and its blood view need a real level, which Start enters. Start either stops at
 * the start button's event or goes on into a later wave with an army on the field.
 */
namespace AntColony.Dev.Gallery;

/// <summary>The screens before, during and after a battle, the skills and the settings.</summary>
public sealed class BattleViewEntries : IViewEntries
{
    private const int Level = 15;
    private static readonly int[] Army = [6, 7, 8, 9, 10];

    public IEnumerable<ViewEntry> Entries =>
    [
        ViewEntry.ByKey<ReadyView>(ListenID.OPEN_READY_VIEW),
        ViewEntry.By<GameBufView>(game => Start(game, fights: false)),
        ViewEntry.By<BattleView>(game => Start(game, fights: true)) with { Settle = 2 },
        ViewEntry.By<BattleBloodView>(game => Start(game, fights: true)) with { Settle = 3.5f },
        ViewEntry.Direct<BattleStartView>(true, 2, false) with { Settle = 0.6f },
        ViewEntry.Direct<BattlePauseView>(),
        ViewEntry.Direct<BattleAdSoldierView>(15),
        ViewEntry.Direct<FinishView>() with { Settle = 2.5f, Reloads = true },
        ViewEntry.Direct<LoseView>() with { Settle = 2 },
        ViewEntry.ByKey<BattleSkillView>(ListenID.OPEN_BATTLESKILL_VIEW),
        ViewEntry.ByKey<BattleSkillInfoView>(ListenID.OPEN_BATTLESKILLINFO_VIEW, 1),
        ViewEntry.ByKey<TipBuyPropView>(ListenID.TIP_OPEN_BUYPROP_VIEW),
        ViewEntry.ByKey<SettingView>(ListenID.SETTING_OPEN_VIEW) with
        {
            Then = game => game.Tap("SettingView/Content/ObjInfo/BtnLanguage"),
        },
        ViewEntry.ByKey<GoodCommonView>(ListenID.GOODCOMMON_OPEN_VIEW),
    ];

    private static void Start(Pilot game, bool fights)
    {
        // Start runs for several entries, so soldiers that are already saved are not handed out
        // again.
        foreach (var id in Army.Where(id => PureAntManager.SavedCount(id) == 0))
        {
            PureAntManager.Instance.NotifyGetAntNoView(id, 1, showGetView: false);
        }

        BattleSkillModel.SetSlot(1, 1);
        var skirmish = new Skirmish(game);
        skirmish.Enter(Level);
        // The buff view is wanted before the fight begins, so this path sends the start event and
        // leaves out Begin.
        if (!fights)
        {
            EventManager.Instance.Notify(ListenID.BATTLE_BTN_START);
            return;
        }

        skirmish.Begin();
        skirmish.SkipTo(3);
        // The models are requested here and given three seconds, so that they can load before the
        // soldiers are added.
        foreach (var id in Army)
        {
            BattleManager.BattleResourceLoader!.LoadResourcesAsync(ConfigData.soldier.GetById(id)!.model, _ => { });
        }

        game.Step(3);
        for (var place = 0; place < 4 * Army.Length; place++)
        {
            // Four of each soldier stand in a row, one row for each type. Place 6 is the third of
            // type 7: x is 2 * 3.6 - 5.4 = 1.8 and z is -4 - 3 = -7.
            Skirmish.AddSoldier(Army[place / 4], new Vector3(place % 4 * 3.6f - 5.4f, 0, -4 - place / 4 * 3));
        }
    }
}
