namespace AntColony.BattleUI;

/// <summary>The banner of a level or a round. The first one starts the battle when it goes.</summary>
[Panel("UI/View/Battle/BattleStartView", ELayerRoot.Pop, EViewDestroy.Cache_1)]
public sealed class BattleStartView : UIBoxBase
{
    protected override void OnShow() => RunAfter(1, Hide);

    protected override void OnHide()
    {
        if (pParams is [false, ..])
        {
            EventManager.Instance.Notify(ListenID.BATTLE_START, false);
        }
    }
}
