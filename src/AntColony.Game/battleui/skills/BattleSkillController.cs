/*
 * Connects the skill screens and the skill model to the event bus, so that other classes reach the
 * records by id without holding the model. Listen handles notices that return nothing, while
 * Provide answers calls that need a value. ChangeListener takes the same list for both directions,
 * with enable choosing between them.
 */
namespace AntColony.BattleUI;

/// <summary>Opens the skill screens, and serves the skill records on the bus.</summary>
public sealed class BattleSkillController : MController<BattleSkillModel>
{
    protected override void ChangeListener(bool enable)
    {
        Listen(enable, ListenID.OPEN_BATTLESKILL_VIEW, ShowView<BattleSkillView>);
        Listen(enable, ListenID.OPEN_BATTLESKILLINFO_VIEW, ShowView<BattleSkillInfoView>);
        Listen(enable, ListenID.SET_BATTLESKILL_ID, SetSlot);
        Listen(enable, ListenID.SET_BATTLESKILL_INFO, SetInfo);
        Listen(enable, ListenID.SET_BATTLESKILL_HAD, SetHad);
        // Every change of resources can make a level affordable or not, so the red dot is worked
        // out again here.
        Listen(enable, ListenID.REFRESH_RESOURCE_VAL, BattleSkillRedDot.Refresh);
        Provide(enable, CallID.GET_BATTLESKILL_ID, args => BattleSkillModel.GetSlot(args.At<int>(0)));
        Provide(enable, CallID.GET_BATTLESKILL_Info, args => _model.GetInfo(args.At<int>(0)));
        Provide(enable, CallID.GET_BATTLESKILL_HAD, args => _model.GetHad(args.At<int>(0)));
    }

    private static void SetSlot(object[] args) => BattleSkillModel.SetSlot(args.At<int>(0), args.At<int>(1));

    private void SetInfo(object[] args) => _model.SetInfo(args.At<BattleSkillModel.SkillInfo>(0));

    private void SetHad(object[] args) => _model.SetHad(args.At<BattleSkillModel.SkillHad>(0));
}
