namespace AntColony.Play.Tests;

/// <summary>Starts of the real game on clocks that jump, one process each, on one save: the sign-in pays once a day.</summary>
public sealed class ClockJumpTests : IDisposable
{
    private const string AdClaim = "SignView/Content/Layout/BtnAD";

    private readonly ScratchFolder data = new();

    private string PlayerFile => Path.Combine(data.Path, "GameRes", "LocalData.json");

    public void Dispose() => data.Dispose();

    /// <summary>The clocks of the starts, and how many sign-ins the save holds after each.</summary>
    public static TheoryData<string[], int[]> Starts => new()
    {
        // Flights back and forth across the zones: the clock goes 25 hours back, forward and back again.
        {
            ["2026-03-10T09:00:00Z", "2026-03-09T08:00:00Z", "2026-03-10T09:10:00Z", "2026-03-09T08:10:00Z"],
            [1, 1, 1, 1]
        },

        // A clock set to the year 3000 for one start: its sign-in is paid, and the true clock pays the next one a day later.
        {
            ["2026-03-10T09:00:00Z", "3000-03-10T09:10:00Z", "2026-03-10T09:20:00Z", "2026-03-10T09:30:00Z",
                "2026-03-11T09:00:00Z"],
            [1, 2, 2, 2, 3]
        },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheSignInOpensOnceADayWhateverTheClockDid(string[] clocks, int[] signIns)
    {
        WriteSave();
        List<int> counted = [];
        foreach (var clock in clocks)
        {
            SignInIfOffered(clock);
            counted.Add(FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).pSignCount);
        }

        Assert.Equal(signIns, counted);
    }

    /// <summary>A player past the guide who has made the first purchase, so that the sign-in is a start's only offer.</summary>
    private void WriteSave()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = 25,
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = new[] { 1 },
            ["pListPureAnts"] = new[] { "1|1" },
            ["pIsGetFirstCharge"] = true,
        })));
    }

    /// <summary>
    /// Starts the game on the clock and, when the sign-in opens by itself, claims it through the ad, which closes the day.
    /// </summary>
    private void SignInIfOffered(string clock)
    {
        using var game = DrivenGame.Headless("--data", data.Path, "--now", clock);
        game.Until("ReadyView");
        if (!OpensBySelf(game, "SignView"))
        {
            return;
        }

        game.Tap(AdClaim);
        for (int wait = 0; wait < 40 && !(bool)game.Find("SignView/Content/TxtSign")["active"]!; wait++)
        {
            game.Step(0.5);
        }
    }

    /// <summary>Waits a few seconds, once the curtain has opened, for a view that opens by itself.</summary>
    private static bool OpensBySelf(DrivenGame game, string view)
    {
        for (int look = 0; look < 16; look++)
        {
            var views = game.Views;
            if (views.Contains(view) && !views.Contains("MaskingView"))
            {
                game.Step(1);
                return true;
            }

            game.Step(0.5);
        }

        return false;
    }
}
