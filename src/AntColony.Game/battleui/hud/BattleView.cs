namespace AntColony.BattleUI;

/// <summary>The screen over a running battle.</summary>
[Panel("UI/View/Battle/BattleView", ELayerRoot.Main, EViewDestroy.Cache_1)]
public sealed class BattleView : UIBoxBase;
