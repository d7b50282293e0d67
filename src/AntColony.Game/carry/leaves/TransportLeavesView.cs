namespace AntColony.Carry;

/// <summary>The leaves that cover the way into and out of the carry game.</summary>
[Panel("UI/View/LoadIng/TransportLeavesView", ELayerRoot.Loading, EViewDestroy.UnClear)]
public sealed class TransportLeavesView : UIBoxBase;
