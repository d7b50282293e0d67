/*
 * Tests the sign-in calendar by opening SignView, claiming days free or for an ad, and moving the
 * clock with PassDays. Each test compares the saved pSignDay and pSignCount, and the items or ants
 * owned, with the rows of ConfigData.sign. The calendar has to be opened again after the days
 * pass, since that is when the tests expect the current day to be worked out.
 */
namespace AntColony.Game.Tests.Meta;

public sealed class SignTests
{
    private const string Free = "SignView/Content/Layout/BtnSign";
    private const string Ad = "SignView/Content/Layout/BtnAD";

    private static LocalData Save => LocalData.Instance;

    [Fact]
    public void AnAdDoublesTheFirstClaimOfADayAndRepeatsTheSecond() => Sandbox.PlayBare(game =>
    {
        var (coins, diamonds) = (Amount(ESourceType.Coin), Amount(ESourceType.Energy));
        var (first, second) = (ConfigData.sign.GetById(1)!, ConfigData.sign.GetById(2)!);
        game.Open(ListenID.SIGN_OPEN_VIEW, nameof(SignView));
        game.Press("SignView/Content/Items/Day1");
        game.TakeReward();
        Assert.False(game.Find(Free).IsActive);
        game.Press(Ad);
        game.TakeReward();
        // The free claim and the ad each pay NormalNums, hence twice the amount, while the count
        // of signed days rises by just 1.
        Assert.Equal((coins + 2 * first.NormalNums, 1), (Amount(ESourceType.Coin), Save.pSignCount));
        Assert.False(SignModel.IsCanSign());

        game.Press("SignView/Content/BtnClose");
        // Three days pass, yet the next claim is the second row and the count becomes 2, so missed
        // days are not skipped.
        PassDays(3);
        game.Open(ListenID.SIGN_OPEN_VIEW, nameof(SignView));
        game.Press(Ad);
        Assert.Equal([second.ADNums * second.NormalNums], game.TakeReward());
        Assert.Equal((diamonds + second.ADNums * second.NormalNums, 2), (Amount(ESourceType.Energy), Save.pSignCount));
        Assert.True(game.Find("SignView/Content/TxtSign").IsActive);
    });

    [Fact]
    public void TheSeventhDayRepeats() => Sandbox.PlayBare(game =>
    {
        var days = new List<int>();
        var ant = ConfigData.sign.GetById(7)!.SoldierId;
        var owned = PureAntManager.SavedCount(ant);
        for (var day = 0; day < 8; day++)
        {
            game.Open(ListenID.SIGN_OPEN_VIEW, nameof(SignView));
            days.Add(Save.pSignDay);
            game.Press(Free);
            game.Step(1);
            // Drops the waiting rewards and hides the panels instead of closing popups, so the
            // next day starts from a clear screen.
            GetQueueLogic.Clear();
            UIManager.Instance.HideAllPanel();
            PassDays();
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 7], days);
        // Eight days reach the seventh row twice, and each of those claims adds one ant.
        Assert.Equal(owned + 2, PureAntManager.SavedCount(ant));
    });

    /// <summary>
    /// A saved day past the calendar and a count past it are the calendar's own business: opening it on a new day brings the
    /// day back to the last, which is then claimed, with the days before it marked.
    /// </summary>
    [Fact]
    public void ASavedDayPastTheCalendarOpensOnTheLastDay() => Sandbox.Run(() =>
    {
        // The save has to lie on disk before Boot, which reads it from the same data folder.
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName, "LocalData.json");
        File.WriteAllText(file, SaveCipher.Encrypt("""{"pSignDay": 2147483647, "pSignCount": 8, "pListSoldierId": [1]}"""));
        using var game = Pilot.Boot(launch => launch with { DataFolder = App.DataFolder });
        var last = ConfigData.sign.sign[^1];
        int owned = PureAntManager.SavedCount(last.SoldierId);

        game.Open(ListenID.SIGN_OPEN_VIEW, nameof(SignView));
        // Opening leaves one claim to make: with a last id of 7 the pair is (7, 6), and the claim
        // below turns it into (7, 7).
        Assert.Equal((last.id, last.id - 1), (Save.pSignDay, Save.pSignCount));
        game.Press(Free);
        game.Step(1);
        Assert.Equal((last.id, last.id), (Save.pSignDay, Save.pSignCount));
        Assert.Equal(owned + last.NormalNums, PureAntManager.SavedCount(last.SoldierId));
    });

    /// <summary>Coins and diamonds come from the calendar's own sprites, any other item by its icon: each at its size.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void ADaysRewardIconIsShownAtItsOwnSize(int day) => Sandbox.PlayBare(game =>
    {
        // Makes sure that the chosen day rewards an item, as a row without one would not test an
        // item's icon.
        Assert.NotEqual(0, ConfigData.sign.GetById(day)!.Items);
        game.Open(ListenID.SIGN_OPEN_VIEW, nameof(SignView));
        game.Step(1);
        var icon = game.Find($"SignView/Content/Items/Day{day}/ImgIcon").Get<UiImage>()!;
        Assert.Equal(icon.ShownSprite!.Size, new Vector2(icon.Rect.Width, icon.Rect.Height));
    });
}
