namespace AntColony.Dev.Campaign;

/// <summary>A simple player: follows the guide, fights, claims, carries, and spends it all in the base, by the pointer.</summary>
public sealed class Campaigner(Pilot game)
{
    private const int MostAttempts = 5;
    private const float LongestLevelSeconds = 2400;
    private const float LookSeconds = 0.4f;
    private const float LongestVideoSeconds = 60;
    private const float ScreenSeconds = 1.5f;
    private const float CarrySeconds = 20;
    private const int LevelsBetweenErrands = 5;
    private const string CaptureByAd = "BtnCaptiveAd";
    private const string FirstPackByAd = "FirstChargeView/Content/BtnAd";
    private const string LeaveCarry = "CarryView/Content/BtnCarryClose";
    private const string Recruit = "CarryView/Content/BtnCarryCruit";
    private const string GoAndHatch = "LoseView/Content/BtnStore";
    private const string Carry = "ReadyView/UIHostNav/BtnTransport";
    private const string Shortage = "F01D1D";
    private const int MostRecruits = 3;

    private static readonly string[] Errands = ["ReadyView/Content/Right/BtnSign", Carry];

    /// <summary>What it presses on any screen but the base, the battle and the home screen, in order of preference.</summary>
    private static readonly string[] WaysOn =
    [
        "GameBufView/Content/Items", CaptureByAd, FirstPackByAd, "BtnCaptiveSell", "BtnOffNorGet", "Layout/BtnSign", "BtnSure",
        "BtnClose", "BtnCancel", "BtnBack", "Close", "MaskView", "BtnHome",
    ];

    private readonly Pupil pupil = new(game);
    private readonly Breeder breeder = new(game);
    private readonly Commander commander = new(game);
    private readonly Coach coach = new(game);
    private Queue<string> errands = [];
    private int nextErrandsLevel = 2 * LevelsBetweenErrands;
    private bool hasVisitedBase;
    private bool hasRaised;
    private BigInteger coinsBeforeCarry;
    private bool hasTendedWorkers;

    public bool Hatches { get; init; } = true;

    /// <summary>The coins that the workers have brought home while it watched.</summary>
    public BigInteger CarriedCoins { get; private set; }

    /// <summary>Whether it raises skills and the battle pet when their buttons show an affordable price.</summary>
    public bool Raises { get; init; } = true;

    /// <summary>Plays until the level is won.</summary>
    /// <exception cref="PilotException">It is stuck, has lost too often, or the game has logged something.</exception>
    public LevelResult Win(int level)
    {
        var (start, attempts, wasLost, hasBegun) = (Time.Unscaled, 1, false, false);
        while (!hasBegun || !game.Views.Contains(nameof(FinishView)))
        {
            hasBegun |= CurrentLevel.Id == level && !game.Views.Contains(nameof(FinishView));
            var isLost = game.Views.Contains(nameof(LoseView));
            attempts += isLost && !wasLost ? 1 : 0;
            wasLost = isLost;
            if (game.TakeLog() is [var entry, ..])
            {
                throw new PilotException($"Level {level}: {entry}");
            }

            if (attempts > MostAttempts || Time.Unscaled - start > LongestLevelSeconds)
            {
                throw new PilotException($"Stopped at level {level}, attempt {attempts}, best soldier {Breeder.BestSoldier}, "
                    + $"in {string.Join(", ", game.Views)}");
            }

            Move();
            game.Step(LookSeconds);
        }

        return new LevelResult(attempts, Time.Unscaled - start, Breeder.BestSoldier);
    }

    private void Move()
    {
        if (game.HostDialog is { Seconds: > 0 } || pupil.TryFollow())
        {
            return;
        }

        if (Controls.IsInReach(game, GoAndHatch))
        {
            // As the lose screen advises: hatch and merge, then fetch food for more coins before the next try.
            errands = new([Carry]);
            TryTap(GoAndHatch);
        }
        else if (Controls.IsInReach(game, Commander.PauseButton))
        {
            (hasVisitedBase, hasRaised) = (false, false);
            commander.Move();
        }
        else if (Controls.IsInReach(game, Breeder.HatchButton))
        {
            if (!Hatches || !breeder.TryMove())
            {
                hasVisitedBase = true;
                TryTap("PureView/UIHostNav/BtnHome");
            }
        }
        else if (Controls.IsInReach(game, Soak.WayHome.BattleButton))
        {
            ChooseAtHome();
        }
        else if (Controls.IsInReach(game, LeaveCarry) && !hasTendedWorkers)
        {
            hasTendedWorkers = true;
            TendWorkers();
        }
        else if (Controls.IsInReach(game, LeaveCarry))
        {
            hasTendedWorkers = false;
            game.Step(CarrySeconds);
            TryTap(LeaveCarry);
            CarriedCoins += Coins - coinsBeforeCarry;
            coinsBeforeCarry = Coins;
        }
        else
        {
            PressOn();
        }
    }

    private void ChooseAtHome()
    {
        if (CurrentLevel.Id >= nextErrandsLevel)
        {
            nextErrandsLevel = CurrentLevel.Id + LevelsBetweenErrands;
            errands = new(Errands);
        }

        if (Raises && !hasRaised)
        {
            hasRaised = true;
            coach.RaiseSkills();
            coach.RaisePet();
        }
        else if (Hatches && !hasVisitedBase)
        {
            TryTap("ReadyView/UIHostNav/BtnHatch");
        }
        else
        {
            coinsBeforeCarry = Coins;
            TryTap(errands.TryDequeue(out var errand) ? errand : Soak.WayHome.BattleButton);
        }

        game.Step(ScreenSeconds);
    }

    /// <summary>Recruits while the price shows as affordable (not in red), and asks for the reward of the time played.</summary>
    private void TendWorkers()
    {
        for (var recruits = 0; recruits < MostRecruits && Controls.IsInReach(game, Recruit); recruits++)
        {
            var cost = game.Find($"{Recruit}/ObjCruitCost");
            var isAffordable = cost.IsActive ? !game.Text($"{Recruit}/ObjCruitCost/TxtCruitCost").Contains(Shortage)
                : game.Find($"{Recruit}/ObjCruitAd").IsActive;
            if (!isAffordable)
            {
                break;
            }

            game.Tap(Recruit);
            AwaitVideo();
        }

        TryTap("CarryView/Content/BtnCarryOn");
        game.Step(ScreenSeconds);
    }

    private static BigInteger Coins => LocalData.Instance.GetProperty(ESourceType.Coin);

    private bool TryTap(string path) => Controls.IsInReach(game, path) && game.Tap(path) is not null;

    private void PressOn()
    {
        var controls = Controls.InReach(game);
        var ways = WaysOn.SelectMany(name => controls.Where(control => control.Path.Contains(name)));
        foreach (var way in ways.Take(1))
        {
            game.Tap(way.Point);
            AwaitVideo();
        }
    }

    /// <summary>Watches a video to its end, if one has begun.</summary>
    private void AwaitVideo()
    {
        game.Step(LookSeconds);
        game.Until(() => game.HostDialog is not { Seconds: > 0 }, LongestVideoSeconds, "the end of the video");
    }
}
