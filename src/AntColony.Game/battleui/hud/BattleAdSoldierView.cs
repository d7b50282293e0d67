namespace AntColony.BattleUI;

/// <summary>The offer of extra time and a soldier for an ad.</summary>
[Panel("UI/View/Battle/BattleAdSoldierView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleAdSoldierView : UIBoxBase;
