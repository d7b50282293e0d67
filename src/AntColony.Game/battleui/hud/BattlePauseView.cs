namespace AntColony.BattleUI;

/// <summary>The pause pop-up.</summary>
[Panel("UI/View/Battle/BattlePauseView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattlePauseView : UIBoxBase;
