using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace AntColony.Dev.Soak;

/// <summary>
/// One process of random play, as the soak and kill commands start it. It tells them what happens, a line each.
/// </summary>
internal static class SittingCommand
{
    /// <summary>The game has booted.</summary>
    public const string Playing = "playing";

    /// <summary>
    /// A file is about to be written: its name and fingerprint follow. For the player's save, so do the fingerprint of the
    /// food record whose deliveries its coins include, or <see cref="NoFood"/> while no food has been begun, and after a
    /// slash the number of pieces that record lists; nothing, when the save holds no copy of the food record, so that the
    /// next start trusts the food record's file.
    /// </summary>
    public const string Writing = "writing";

    public const string NoFood = "-";

    /// <summary>
    /// The saves have been read: the food record as the load left it follows, as in <see cref="Writing"/>, and the level.
    /// </summary>
    public const string Loaded = "loaded";

    /// <summary>
    /// The first frame of a win screen: the level won follows, then the level, coins and diamonds that the save in memory
    /// holds. The sitting then stands still, to be killed in that frame.
    /// </summary>
    public const string Won = "won";

    /// <summary>The end: the seconds played and the views seen follow.</summary>
    public const string Played = "played";

    private const string Name = "sitting";

    /// <summary>Long enough for the killer to strike; a sitting that is not killed plays on.</summary>
    private const int StandStillMilliseconds = 10_000;

    /// <summary>
    /// The seed also sets the date, so that the next sitting is on the same day, a later one or an earlier one.
    /// </summary>
    private const int DateSpreadHours = 100;

    public static Command Create()
    {
        var seed = new Option<int>("--seed");
        var seconds = new Option<float>("--seconds");
        var progress = new Option<Progress>("--progress");
        var carry = new Option<bool>("--carry") { Description = "Begin in the carry world, where the workers deliver food" };
        var win = new Option<bool>("--win") { Description = "Begin by winning the current level" };
        var command = new Command(Name) { seed, seconds, progress, carry, win };
        command.Hidden = true;
        var launch = new LaunchArguments(command);
        command.SetAction(parsed => Run(
            launch.Read(parsed, () => "") with { Language = "en" },
            parsed.GetValue(seed),
            parsed.GetValue(progress),
            parsed.GetValue(seconds),
            parsed.GetValue(carry),
            parsed.GetValue(win)));
        return command;
    }

    public static string[] Arguments(
        string folder, EPlatform edition, Progress progress, int seed, float seconds, bool inCarry = false, bool wins = false) =>
    [
        Name, "--data", folder, "--edition", $"{edition:D}", "--progress", $"{progress}",
        "--seed", $"{seed}", "--seconds", $"{seconds}",
        .. inCarry ? (string[])["--carry"] : [], .. wins ? (string[])["--win"] : [],
    ];

    public static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private static string PlayerSave => $"{Path.DirectorySeparatorChar}{nameof(LocalData)}.json";

    private static string FoodInMemory() => Describe(FoodResLocalData.Instance);

    private static string Describe(FoodResLocalData food) => food.pFruitId != 0
        ? $"{Fingerprint(SaveCipher.Encrypt(FieldJson.Write(food)))}/{food.pFruitResIndex.Count}"
        : $"{NoFood}/0";

    /// <summary>
    /// The food record that the player's save on disk pays for before the game starts: the copy that it keeps, or null when
    /// there is none that can be read, and the next start trusts the food record's file. The game may save the player's
    /// record while it is loading, before the food record has been read, and such a save must keep that copy.
    /// </summary>
    private static string? PaidOnDisk(string folder)
    {
        var file = Path.Combine(folder, "GameRes", $"{nameof(LocalData)}.json");
        try
        {
            var saved = File.Exists(file) ? FieldJson.ReadMembers(SaveCipher.Decrypt(File.ReadAllText(file))) : [];
            return saved.GetValueOrDefault(nameof(LocalData.pPaidFood)) is { ValueKind: JsonValueKind.String } copy
                && copy.GetString() is { Length: > 0 } paid
                    ? Describe(FieldJson.Read<FoodResLocalData>(paid))
                    : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static int Run(LaunchOptions launch, int seed, Progress progress, float seconds, bool inCarry, bool wins)
    {
        // Until the food record has been read, the one in memory is nobody's progress.
        var paidBefore = PaidOnDisk(launch.DataFolder);
        AtomicFile.Writing += (path, text) => Console.WriteLine(
            path.EndsWith(PlayerSave, StringComparison.Ordinal)
                && (FoodResLocalData.Instance.IsLoaded ? FoodInMemory() : paidBefore) is { } paid
                ? $"{Writing} {Path.GetFileName(path)} {Fingerprint(text)} {paid}"
                : $"{Writing} {Path.GetFileName(path)} {Fingerprint(text)}");
        var now = PilotOptions.DefaultNow.AddHours(new Random(seed).NextDouble() * DateSpreadHours);
        using var game = new Pilot(new PilotOptions { Launch = launch, Seed = seed, Now = now });
        try
        {
            game.AwaitCurtain();
            Console.WriteLine($"{Loaded} {FoodInMemory()} {GameChapterLogic.Instance.mSectionId}");
            HeadStart.Give(game, progress);
            if (inCarry && GameChapterLogic.Instance.mSectionId >= CarryOnLogic.Instance.OpenSectionId)
            {
                // A food that was finished just before a kill is finished again on arrival, and shows its reward.
                TransportLeavesView.Open(TransportLeavesView.EType.Enter);
                game.Until(() => game.Views.Contains(nameof(CarryView)) || game.Views.Contains(nameof(GetPropView)));
            }

            var sitting = new Sitting(game, seed);
            if (wins)
            {
                Victory.Reach(game, sitting.Player);
                if (game.TakeLog().Where(logged => logged.Level >= LogLevel.Warning).ToList() is [var warning, ..])
                {
                    throw new PilotException($"On the way to the win screen: {warning}");
                }

                var save = LocalData.Instance;
                Console.WriteLine($"{Won} {FinishModel.Instance.LevelWon} {save.pChapterSection} "
                    + $"{save.GetProperty(ESourceType.Coin)} {save.GetProperty(ESourceType.Energy)}");
                Thread.Sleep(StandStillMilliseconds);
            }

            Console.WriteLine(Playing);
            var played = sitting.Play(seconds);
            game.Dispose();
            Console.WriteLine($"{Played} {played} {string.Join(' ', sitting.Seen)}");
            return game.TakeLog() is [var entry, ..] ? throw new PilotException($"On quitting: {entry}") : 0;
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine($"Edition {launch.Edition:D}, seed {seed}: {failure.Message}");
            game.TakeLog().Distinct().ToList().ForEach(entry => Console.Error.WriteLine(entry));
            return 1;
        }
    }
}
