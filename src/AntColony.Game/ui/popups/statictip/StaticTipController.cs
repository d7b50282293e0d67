namespace AntColony.UI;

/// <summary>The static tip's controller. It hears no key: no feature asks for such a tip at present.</summary>
public sealed class StaticTipController : MController<StaticTipModel>;
