using AntColony.Game.Tests.AntBase;

namespace AntColony.Game.Tests.Framework;

/// <summary>What the save keeps from play on a clock ahead, far or by a zone, once the clock is right again.</summary>
public sealed class WrongClockTests
{
    private static readonly string Ahead = LocalData.DateText(new DateTime(3000, 1, 1, 12, 0, 0));

    private static LocalData Save => LocalData.Instance;

    private static DateTime Now => TimeManager.Instance.mNowDate;

    [Fact]
    public void EveryDailyClaimDatedAheadWaitsAsLongAsItsDateSays() => Sandbox.Play(game =>
    {
        var daily = ConfigData.shop.shop.First(row => row.Reset != 0).id;

        // Each stores a claim's date and uses the day up; each then looks where the game does, and tells whether it is open.
        (string What, Action<string> Store, Func<bool> IsOpen)[] claims =
        [
            ("sign-in", date => Save.pSignDate = date, () => SignModel.IsFreeOpen),
            ("sign-in by ad", date => Save.pDoubleSignDate = date, () => SignModel.IsAdOpen),
            ("VIP reward", date => Save.pVipGetDate = date, () => VipModel.IsFreeOpen),
            ("VIP reward by ad", date => Save.pVipDoubleGetDate = date, () => VipModel.IsAdOpen),
            ("shop restock", date => (Save.pShopDate, Record(daily).DayBuyNum) = (date, 1),
                () => Looked(ShopView.TimeResetShop, () => Record(daily).DayBuyNum == 0)),
            ("wheel", date => (Save.pTurnUpdateDate, Save.pTurnStartCount) = (date, 99),
                () => Looked(TurnTableModel.ResetOnNewDay, () => TurnTableModel.SpinsLeft > 0)),
            ("wins toward the rating", date => (Save.pGoodCommonDate, Save.pPassGoodCommonCount) = (date, 3),
                () => Looked(Save.RefreshGoodCommonStatue, () => Save.pPassGoodCommonCount == 0)),
        ];

        // A date that a change of zone left ahead waits for its own day to pass; one that a wrong clock left ahead, for a day.
        (string Ahead, int Days)[] dates = [(LocalData.DateText(Now.AddHours(25)), 2), (Ahead, 1)];
        var start = Now;
        foreach (var (ahead, days) in dates)
        {
            TimeManager.Instance.mNowDate = start;
            foreach (var (_, store, _) in claims)
            {
                store(ahead);
            }

            // As the next start finds them.
            Save.CorrectClaimDates();
            for (var day = 0; day <= days; day++, PassDays())
            {
                Assert.All(claims, claim => Assert.True(claim.IsOpen() == (day == days), $"{claim.What}, {ahead}, day {day}"));
            }
        }
    });

    [Fact]
    public void ADateAheadPaysForNoTimeThatDidNotPass() => Sandbox.Play(game =>
    {
        var boosters = BattleBufferLogic.Instance;
        GameChapterLogic.Instance.mSectionId = ConfigData.global.Int(GlobalId.AutoMerge);
        var wholeBooster = TimeSpan.FromSeconds(30);
        var wholeAutoMerge = TimeSpan.FromMinutes(ConfigData.global.Float(GlobalId.AutoMerge));
        var wholeSpeedBoost = TimeSpan.FromSeconds(
            ConfigData.speedupgrade.speedupgrade[^1].id * ConfigData.global.Float(GlobalId.CarrySpeedSeconds));

        // Each keeps a date ahead; once the game has looked, a period runs once more from now and for no longer than it would
        // have from its start.
        (string What, Action<string> Store, Func<bool> Holds)[] dates =
        [
            ("automatic merging", date => (Save.pAutoOnDate, Save.pIsAutoOn) = (date, true),
                () => Save.pIsAutoOn && IsWhole(Left(Save.pAutoOnDate), wholeAutoMerge)),
            ("speed boost", date => Save.pCarrySpeedDate = date, () => IsWhole(Left(Save.pCarrySpeedDate), wholeSpeedBoost)),
            ("offline reward", date => Save.pCarryOffDate = date,
                () => !game.Views.Contains(nameof(CarryOffView)) && IsWhole(Left(Save.pCarryOffDate), TimeSpan.Zero)),
            ("attack booster", date => Save.pAtkBufDate = date, () => IsWhole(boosters.Attack.End - Now, wholeBooster)),
            ("recovery booster", date => Save.pRecBufDate = date, () => IsWhole(boosters.Recovery.End - Now, wholeBooster)),
        ];
        foreach (var (_, store, _) in dates)
        {
            store(Ahead);
        }

        // Each is looked at where the game does: the boosters on arrival.
        new BasePlayer(game).Enter();
        CarryViewEntries.Enter(game, workers: 2);
        game.Step(2);
        boosters.InitBuffer();

        Assert.All(dates, date => Assert.True(date.Holds(), date.What));
    });

    /// <summary>Whether a claim is open once the game has looked at its date.</summary>
    private static bool Looked(Action look, Func<bool> isOpen)
    {
        look();
        return isOpen();
    }

    /// <summary>Whether a period that was begun anew a little earlier has this much left.</summary>
    private static bool IsWhole(TimeSpan left, TimeSpan whole) => left <= whole && left > whole - TimeSpan.FromMinutes(1);

    private static ShopModel.ShopInfo Record(int row) => ShopModel.ShopInfo.Of(row);

    private static TimeSpan Left(string end) => LocalData.ParseDate(end)!.Value - Now;
}
