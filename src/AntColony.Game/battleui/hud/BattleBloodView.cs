namespace AntColony.BattleUI;

/// <summary>The health bars.</summary>
[Panel("UI/View/Battle/BattleBloodView", ELayerRoot.Basic, EViewDestroy.Cache_1)]
public sealed class BattleBloodView : UIBoxBase;
