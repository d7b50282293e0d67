namespace AntColony.Framework;

/// <summary>
/// Creates the feature controllers, which keep themselves alive. Their order is the order in which they hear a key.
/// </summary>
public sealed class ModuleLauncher
{
    public ModuleLauncher()
    {
        _ = new MaskController();
        _ = new TipController();
        _ = new HintController();
        _ = new LoginController();
        _ = new PicController();
        _ = new TrainController();
        _ = new GetNewAntController();
        _ = new PureController();
        _ = new GameLogController();
        _ = new GetBirthAntController();
        _ = new SourceFlyController();
        _ = new StaticTipController();
        _ = new GetPropController();
        _ = new BattleController();
        _ = new GameBufController();
        _ = new VipController();
    }
}
