namespace AntColony.Game.Tests.Guide;

/// <summary>Gives the steps of the base's screen other rules, and watches which of them are opened.</summary>
internal static class Lessons
{
    public const int First = 21;
    public const int Second = 26;
    public const int Merge = 9999;
    public const string Album = "Content/Right/BtnPic";

    public static List<int> Finished => LocalData.Instance.pListTaskId;

    /// <summary>Makes a step unfinished, unconditional and a group of its own.</summary>
    public static NoviceCfg Reopen(int id)
    {
        var step = ConfigData.novice.GetById(id)!;
        (step.Trigger, step.TriggerNum, step.flag) = ([], [], 1000 + id);
        Finished.RemoveAll(done => done == id);
        return step;
    }

    public static List<int> WatchOpened()
    {
        List<int> opened = [];
        EventManager.Instance.AddListener(ListenID.OPEN_GUIDE_VIEW, args => opened.Add((int)args[0]));
        return opened;
    }

    public static void ShowPageAnew(Pilot game)
    {
        Screens.Raise(ListenID.PURE_CLOSE_VIEW);
        game.Open(ListenID.OPEN_PURE_VIEW, nameof(PureView));
    }
}
