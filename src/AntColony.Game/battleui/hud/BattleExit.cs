namespace AntColony.BattleUI;

/// <summary>The way out of a battle that the pause, win and lose screens share.</summary>
internal static class BattleExit
{
    /// <summary>Releases the battle and loads the scene anew: into the main land, or straight into the next battle.</summary>
    public static void Leave(UIBoxBase from, bool nextGame = false)
    {
        EventManager.Instance.Notify(ListenID.BATTLE_CLOSE_VIEW);
        from.Hide();
        EventManager.Instance.Notify(ListenID.BATTTLE_EXIT);
        GameStateManager.Instance.ChangeGS<GSBattle>();
        if (GameStateManager.Instance.pCurrentGS is GSBattle state)
        {
            state.NextGame = nextGame;
        }
    }
}
