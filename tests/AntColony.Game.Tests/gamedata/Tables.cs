namespace AntColony.Game.Tests.GameData;

/// <summary>Brings in tables and the save without booting the game.</summary>
internal static class Tables
{
    /// <summary>Runs a load step for as many frames as it could need, and says whether it finished.</summary>
    public static bool Load(Action<Action> step)
    {
        bool isDone = false;
        step(() => isDone = true);
        for (int frame = 0; frame < 200 && !isDone; frame++)
        {
            Stage.Step(Pilot.FrameSeconds);
        }
        return isDone;
    }

    public static LocalData LoadPlayer()
    {
        Assert.True(Load(ConfigData.Step1));
        LocalData.Instance.Load();
        return LocalData.Instance;
    }
}
