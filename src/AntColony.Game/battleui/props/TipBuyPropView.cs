namespace AntColony.BattleUI;

/// <summary>The popup that sells the battle's props.</summary>
[Panel("UI/View/Tip/TipBuyPropView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class TipBuyPropView : UIBoxBase;
