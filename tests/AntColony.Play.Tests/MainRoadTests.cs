/*
 * Plays a win and then a loss from a prepared save, with and without a window, and checks the
 * progress and coins that are saved. FightUntil carries both battles: it polls the views, picks an
 * offered buff, and draws a line across the field when told to. Another test lets the campaign
 * command play by itself and reads its exit code.
 */
namespace AntColony.Play.Tests;

/// <summary>The whole loop, through the pointer of the real game.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinPaysAndLeadsOnAndALossLeadsToTheBase(bool headless)
    {
        using var data = new ScratchFolder();
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(data.Path, "GameRes")).FullName, "LocalData.json");
        File.WriteAllText(file, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = 5,
            ["pListTaskId"] = Enumerable.Range(0, 10_000),
            ["pListSoldierId"] = new[] { 12 },
            ["pListPureAnts"] = new[] { "12|1" },
        })));

        // The block ends the game, which saves, before the file is read below.
        using (var game = headless ? DrivenGame.Headless("--data", data.Path) : new DrivenGame("--data", data.Path))
        {
            game.Until("ReadyView");
            game.Step(3);
            game.Tap("ReadyView/Content/BtnBattle");
            Assert.Contains("GameBufView", FightUntil(game, "FinishView", draws: true));
            game.Tap("FinishView/UIWinInfo/Btns/BtnNext");
            // Without drawn lines no soldiers are placed by the test, so this battle is meant to
            // be lost.
            FightUntil(game, "LoseView", draws: false);
            game.Tap("LoseView/Content/BtnStore");
            game.Until("PureView");
        }

        var saved = FieldJson.Read<LocalData>(SaveCipher.Decrypt(File.ReadAllText(file)));
        // The save began at 5: the win moves it to 6 and the loss leaves it there.
        Assert.Equal(6, saved.pChapterSection);
        Assert.True(saved.GetProperty(ESourceType.Coin) > 3000);
    }

    [Fact]
    public void TheCampaignPlayerWinsEveryLevel()
    {
        var (code, output) = Tool.Finish(Tool.Start(["campaign", "--seed", "1"]));
        Assert.True(code == 0, output);
    }

    /// <summary>Returns the views seen on the way.</summary>
    internal static HashSet<string> FightUntil(DrivenGame game, string end, bool draws)
    {
        HashSet<string> seen = [];
        for (int turn = 0; !seen.Contains(end); turn++)
        {
            // Caps the fight at 200 turns, so a battle that never ends fails with the views it did
            // show.
            Assert.True(turn < 200, $"No {end} after {string.Join(' ', seen)}.");
            var views = game.Views;
            seen.UnionWith(views);
            game.Step(2);
            // The buff choice goes first: while it is open the turn is spent on picking the first
            // item, not on a line.
            if (views.Contains("GameBufView"))
            {
                game.Tap("GameBufView/Content/Items/Item0/BtnClick");
                game.Step(2);
            }
            else if (draws && !views.Contains(end))
            {
                game.Drag(0.4, [170, 560], [370, 560]);
            }
        }

        game.Step(2);
        return seen;
    }
}
