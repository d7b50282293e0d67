namespace AntColony.Game.Tests.AntBase;

/// <summary>Plays the ant base of a booted game through the pointer.</summary>
internal sealed class BasePlayer(Pilot game)
{
    public const string HatchButton = "PureView/Content/BtnDouble";
    public const string AutoButton = "PureView/Content/BtnPureViewAuto";

    public static LocalData Save => LocalData.Instance;

    public static IReadOnlyList<PureAntController> Ants => PureAntManager.Instance.pListWork;

    /// <summary>The soldier id of every ant on the land, in rising order.</summary>
    public static int[] OnLand => [.. Ants.Select(ant => ant.AntInfo.pSoldierId).Order()];

    /// <summary>The soldier id of every ant in the save file, in rising order.</summary>
    public static int[] InFile
    {
        get
        {
            List<PairEntry> entries = PairEntry.ReadAll(OnDisk.pListPureAnts);
            return [.. entries.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value)).Order()];
        }
    }

    /// <summary>The save as its file holds it now.</summary>
    public static LocalData OnDisk =>
        FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(Path.Combine(LocalData.savePath, "LocalData.json"))));

    public List<string> Hints { get; } = [];

    public Vector2 RecycleZone => PointOf(PureBaseRoom.mTransLand!.Find("Rooms/3/Hatch001/Recycle")!.Position);

    /// <summary>Opens the base of a player who has never hatched, and who owns just these ants.</summary>
    public static BasePlayer With(Pilot game, params int[] soldiers)
    {
        Screens.Empty(game);
        (Save.pListPureAnts, Save.pListSoldierId, Save.pPureCount) = ([], [], 0);
        PureBaseRoom.SetBaseRoomLvl();
        Screens.SetAmount(ESourceType.Coin, 10_000_000);
        Screens.SetAmount(ESourceType.Energy, 0);
        Array.ForEach(soldiers, id => PureAntManager.Instance.NotifyGetAntNoView(id, 1, showGetView: false));
        Save.Save();

        var player = new BasePlayer(game);
        EventManager.Instance.AddListener(ListenID.SET_HINT_DISPLAY, args => player.Hints.Add((string)args[0]));
        player.Enter();
        return player;
    }

    public void Enter()
    {
        Screens.Raise(ListenID.OPEN_PURE_VIEW);
        game.Until(nameof(PureView));
        game.Until(() => PureView.AUTO_READY);
        game.Step(0.6);
    }

    public void Leave() => Screens.Raise(ListenID.PURE_CLOSE_VIEW);

    public void Interrupt(string how)
    {
        Action interrupt = how switch { "leave" => Leave, "pause" => () => Stage.Pause(true), _ => Stage.Quit };
        interrupt();
    }

    public void Tap(string path) => Assert.StartsWith(path, game.Tap(path));

    public Vector2 PointOf(PureAntController ant) => PointOf(ant.Owner.Position);

    public void PickUp(PureAntController ant)
    {
        game.Hold(PointOf(ant.Owner.Position + Vector3.UnitY));
        Assert.True(ant.IsDrop);
    }

    public void Carry(PureAntController ant, Vector2 target)
    {
        PickUp(ant);
        game.Hold(target);
        game.Release(target);
    }

    private Vector2 PointOf(Vector3 position) => game.ToWindow(position);
}
