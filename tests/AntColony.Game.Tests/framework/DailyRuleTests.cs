/*
 * Fixes the game clock at chosen moments and checks which stored claim dates count as used up,
 * which are rewritten, and what reaches the save file. The first test takes the limits one date at
 * a time, the second counts the file writes, and the third replays whole sequences of starts
 * through Start. They share the clock in TimeManager and the LocalData save, so the clock has to
 * be set before a date is asked about, loaded or corrected. SavedSignDate and PlayerFile look at
 * the encrypted file itself, which shows that a correction was stored and not only made in memory.
 */
using System.Text.Json;
using AntColony.Game.Tests.GameData;

namespace AntColony.Game.Tests.Framework;

/// <summary>The rule by which every daily claim tells whether a new day has begun since the date that it stored.</summary>
public sealed class DailyRuleTests
{
    /// <summary>
    /// At nine o'clock, today's midnight lies 9 hours back and the next one 15 hours ahead; the
    /// offsets in the first test's table are counted from that.
    /// </summary>
    private static readonly DateTime Nine = new(2030, 6, 10, 9, 0, 0);

    private static string PlayerFile => Path.Combine(App.DataFolder, "GameRes", "LocalData.json");

    /// <summary>
    /// The rows step over two limits. A claim opens only for a date before today's midnight: 9
    /// hours back is 00:00 and closed, one minute more is yesterday and open. Correction spares a
    /// date up to 26 hours ahead and replaces one at 26 hours and 1 minute with the present moment.
    /// Empty or unreadable text counts as open and is left as it stands.
    /// </summary>
    [Fact]
    public void ADateAheadCountsAsTodayAndOneFurtherAheadThanAnyZoneIsSavedAsNow() => Sandbox.Run(() =>
    {
        var save = Tables.LoadPlayer();
        var now = TimeManager.Instance.mNowDate = Nine;
        string At(int hours, int minutes = 0) => LocalData.DateText(now.AddHours(hours).AddMinutes(minutes));

        // A stored date, whether the claim is open on it, and what the save holds afterwards.
        (string Stored, bool IsOpen, string Kept)[] dates =
        [
            ("", true, ""),
            ("rubbish", true, "rubbish"),
            (At(-9, -1), true, At(-9, -1)),
            ("12/31/2029 23:00:00", true, "12/31/2029 23:00:00"),
            (At(-9), false, At(-9)),
            (At(14, 59), false, At(14, 59)),
            (At(15), false, At(15)),
            (At(25), false, At(25)),
            (At(26), false, At(26)),
            (At(26, 1), false, At(0)),
            ("01/01/3000 12:00:00", false, At(0)),
        ];
        foreach (var (stored, isOpen, kept) in dates)
        {
            // The question comes before the correction, so the answer is for the raw date: the
            // year 3000 is already closed without having been rewritten. Saving first puts the raw
            // date in the file, so a row that needs no correction still finds it there.
            save.pSignDate = stored;
            save.Save();
            var open = ExtendFunc.IsUpdateDate(save.pSignDate);
            save.CorrectClaimDates();
            Assert.Equal((stored, isOpen, kept, kept), (stored, open, save.pSignDate, SavedSignDate()));
        }
    });

    [Fact]
    public void AskingWritesNothingAndTheStartThatCorrectsTheDatesAheadSavesThemOnce() => Sandbox.Run(() =>
    {
        const string Ahead = "01/01/3000 12:00:00";
        string[] claims =
        [
            nameof(LocalData.pSignDate), nameof(LocalData.pDoubleSignDate), nameof(LocalData.pVipGetDate),
            nameof(LocalData.pVipDoubleGetDate), nameof(LocalData.pShopDate), nameof(LocalData.pTurnUpdateDate),
            nameof(LocalData.pGoodCommonDate),
        ];
        var save = Tables.LoadPlayer();
        TimeManager.Instance.mNowDate = Nine;
        var fields = claims.Select(name => typeof(LocalData).GetField(name)!).ToList();
        fields.ForEach(field => field.SetValue(save, Ahead));
        save.Save();
        List<string> writes = [];
        // Subscribed only after the setup's own save, so that the list holds just the writes
        // caused by the questions and the loads that follow.
        AtomicFile.Writing += (path, _) => writes.Add(Path.GetFileName(path));

        // Every question that the screens and red dots ask, however often.
        bool[] answers =
        [
            .. fields.Select(field => ExtendFunc.IsUpdateDate((string)field.GetValue(save)!)), SignModel.IsFreeOpen,
            SignModel.IsAdOpen, SignModel.IsCanSign(), VipModel.IsFreeOpen, VipModel.IsAdOpen, SignModel.IsCanSign(),
        ];
        Assert.DoesNotContain(true, answers);
        Assert.Empty(writes);
        Assert.All(fields, field => Assert.Equal(Ahead, field.GetValue(save)));

        // The first load moves the seven dates to the present in a single write. The second finds
        // nothing left ahead and writes nothing, hence one file name in the list.
        save.Load();
        save.Load();
        Assert.Equal(["LocalData.json"], writes);
        var stored = JsonDocument.Parse(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).RootElement;
        Assert.All(claims, name => Assert.Equal(LocalData.DateText(Nine), stored.GetProperty(name).GetString()));
    });

    /// <summary>
    /// In the east flight, the second start claims at 10:00 on the 11th. Back at 09:10 on the 10th
    /// that date is 24 hours 50 minutes ahead, within the 26 allowed, so it stays and blocks both
    /// that day and the 11th; the 12th pays again. After the year 3000, the date is too far ahead
    /// and becomes 09:20 on the 10th, so the 11th pays.
    /// </summary>
    [Fact]
    public void AClaimTakenWheneverItIsOpenIsPaidOnceADayHoweverTheClockJumps() => Sandbox.Run(() =>
    {
        var (nine, midnight) = (Nine, Nine.Date);

        // The clocks of one start after another, and the claims that each of them pays.
        (string What, DateTime[] Clocks, int[] Claims)[] runs =
        [
            ("flights back and forth", [nine, nine.AddHours(-25), nine.AddMinutes(10), nine.AddMinutes(10).AddHours(-25)],
                [1, 0, 0, 0]),
            ("a clock in the year 3000 for one start",
                [nine, new(3000, 6, 10, 9, 10, 0), nine.AddMinutes(20), nine.AddMinutes(30), nine.AddDays(1)], [1, 1, 0, 0, 1]),
            ("a flight west, and the days after it",
                [nine, nine.AddHours(-25), midnight.AddMinutes(30), midnight.AddDays(1).AddMinutes(30)], [1, 0, 0, 1]),
            ("a flight east and back",
                [nine, nine.AddHours(25), nine.AddMinutes(10), nine.AddDays(1), nine.AddDays(2)], [1, 1, 0, 0, 1]),
        ];
        Tables.LoadPlayer();
        foreach (var (what, clocks, claims) in runs)
        {
            var save = LocalData.Instance;
            (save.pSignDate, save.pDoubleSignDate) = ("", "");
            // Start reloads from the file, so the emptied dates must be written out, or the last
            // run's claim would come back and close the first start of this one.
            save.Save();
            int[] paid = [.. clocks.Select(clock => Start(clock))];
            Assert.True(claims.SequenceEqual(paid), $"{what}: {string.Join(' ', paid)}");
        }
    });

    /// <summary>A start on the clock, which claims the day when it is open; the save is read from its file each time.</summary>
    private static int Start(DateTime clock)
    {
        // The clock goes first because loading corrects dates against it; with the previous clock
        // still set, a date could be kept or replaced wrongly.
        TimeManager.Instance.mNowDate = clock;
        var save = LocalData.Instance;
        save.Load();
        if (!ExtendFunc.IsUpdateDate(save.pSignDate))
        {
            return 0;
        }

        save.pSignDate = LocalData.NowText;
        save.Save();
        return 1;
    }

    private static string SavedSignDate() =>
        JsonDocument.Parse(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).RootElement.GetProperty("pSignDate").GetString()!;
}
