/*
 * Constructs the feature controllers one after another and keeps no reference to them, so each has
 * to register itself while it is being built. The boot runs this after the tables and both saves
 * are loaded, so that data is in place when the constructors run. SdkLauncher is created straight
 * afterwards and raises the login start event in its constructor, so a controller that listens for
 * it must already exist by then.
 */
namespace AntColony.Framework;

/// <summary>
/// Creates the feature controllers, which keep themselves alive. Their order is the order in which they hear a key.
/// </summary>
public sealed class ModuleLauncher
{
    public ModuleLauncher()
    {
        // A new controller's place in this list matters: MaskController, made first, hears a key
        // before TipController does.
        _ = new MaskController();
        _ = new TipController();
        _ = new HintController();
        _ = new LoginController();
        _ = new OffLineController();
        _ = new MainController();
        _ = new SignController();
        _ = new BoxController();
        _ = new GiftController();
        _ = new PicController();
        _ = new SettingController();
        _ = new TrainController();
        _ = new GetNewAntController();
        _ = new PureController();
        _ = new BattleController();
        _ = new ReadyController();
        _ = new FinishController();
        _ = new SceneBoxController();
        _ = new GameLogController();
        _ = new GuideController();
        _ = new GetBirthAntController();
        _ = new AntStoreController();
        _ = new VipController();
        _ = new SourceFlyController();
        _ = new StaticTipController();
        _ = new GetMulAntController();
        _ = new BattleSkillController();
        _ = new GameBufController();
        _ = new PowerController();
        _ = new GoodCommonController();
        _ = new PopSoldierController();
        _ = new ShopController();
        _ = new CaptiveController();
        _ = new PetCaveController();
        _ = new StoryController();
        _ = new GetPropController();
        _ = new TurnTableController();
        _ = new CardsController();
        _ = new CarryController();
        _ = new FirstChargeController();
        _ = new AntWelfareController();
    }
}
