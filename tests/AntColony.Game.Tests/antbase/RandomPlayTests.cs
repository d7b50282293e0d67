/*
 * Plays the base with random but seeded moves and checks that ants are neither lost nor doubled.
 * Each round makes 80 moves through Play, which answers the worth that was recycled, and the test
 * takes that off the worth it expects. Between rounds, Settle brings the game to rest so that the
 * saved ants can be compared with those on the land. At the end, the coins spent give the number
 * of hatches, and the saved worth must account for each.
 */
using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

public sealed class RandomPlayTests
{
    /// <summary>
    /// Play draws evenly from the entries that can be tapped, so the repeated hatch button is hit
    /// three times as often as any other.
    /// </summary>
    private static readonly string[] Buttons =
    [
        HatchButton, HatchButton, HatchButton, AutoButton, "GetBirthAntView/Effect/BtnSkip", "GetBirthAntView/Content/BtnSure",
        "GetBirthAntView/BtnClose", "GetBirthAntView/Content/BtnClose2", "GetNewAntView/Content/BtnSure",
        "TipView/Content/Layout/BtnSure", "TipView/Content/Layout/BtnCancel",
    ];

    /// <summary>Counted in level-1 ants, which a merge preserves: whatever was paid for is owned or was recycled.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoAntIsLostOrDoubled(int seed) => Sandbox.Play(game =>
    {
        const int price = 10;
        var random = new Random(seed);

        // One price throughout, so that the coins spent tell the number of hatches.
        ConfigData.fuse = FuseCfgReader.Parse($$"""{"fuse": [{"id": 1, "coin": {{price}}, "PureCount": 9999}]}""");
        BasePlayer player = With(game, 1, 1, 2, 3);
        int expectedWorth = Worth(InFile);
        BigInteger coins = Save.GetProperty(ESourceType.Coin);
        Save.pAutoOnDate = LocalData.DateText(TimeManager.Instance.mNowDate.AddHours(1));

        // Merges must have gone some way, though the highest ants may have been recycled since.
        int topLevel = 0;

        for (int round = 0; round < 6; round++)
        {
            for (int move = 0; move < 80; move++)
            {
                // Only the guided hatches are sure to give level 1, and forgetting it brings its reveal back.
                Save.pPureEggStep = 0;
                Save.pListHadPureAnt.RemoveAll(_ => random.Next(8) == 0);
                expectedWorth -= Play(game, player, random);
                game.StepFrames(random.Next(14));
                // With no ants about, as after leaving the base, the level reads 0 and Max has
                // something to work on.
                topLevel = Math.Max(topLevel, Ants.Select(ant => ant.AntInfo.pSoldierLvl).DefaultIfEmpty().Max());
            }
            // The last round is left unsettled, so the game quits with moves perhaps still under
            // way, and the file must add up even then.
            if (round < 5)
            {
                Settle(game);
                Assert.Equal(InFile, OnLand);
            }
        }

        Stage.Quit();
        int hatches = (int)(coins - Save.GetProperty(ESourceType.Coin)) / price;
        // Without hatches, merges and a recycle that paid diamonds, the sum below would hold
        // without proving much.
        Assert.True(
            hatches > 10 && topLevel > 3 && Save.pEnergy > 0, $"{hatches} hatches, level {topLevel}, {Save.pEnergy} diamonds");
        // The start is worth 1 + 1 + 2 + 4 = 8. With 30 hatches and 5 recycled, the file must hold
        // 3 + 30 = 33.
        Assert.Equal(expectedWorth + hatches, Worth(InFile));
    });

    private static int Worth(IEnumerable<int> levels) => levels.Sum(level => 1 << (level - 1));

    /// <summary>Makes one move, and answers the worth that it recycled.</summary>
    private static int Play(Pilot game, BasePlayer player, Random random)
    {
        ulong diamonds = Save.pEnergy;
        // Taken before the move, since a recycle removes its ants. A drag to the recycle zone
        // leaves the ant held until a later tap confirms, and the rise in diamonds during that tap
        // is what counts these ants as recycled.
        int[] waiting = [.. Ants.Where(ant => ant.IsDrop && !ant.AntMerge.IsSliding).Select(ant => ant.AntInfo.pSoldierLvl)];
        PureAntController? ant = Ants.Count > 0 ? Ants[random.Next(Ants.Count)] : null;
        // Of 24 draws, 2 drag to the recycle zone, 6 drag to merge and 14 tap a button. A drag
        // that finds no ant, or the base covered, becomes a tap too.
        switch (random.Next(24))
        {
            case 0:
                player.Leave();
                game.StepFrames(random.Next(20));
                EventManager.Instance.Notify(ListenID.OPEN_PURE_VIEW);
                break;
            case 1:
                Stage.Pause(true);
                Stage.Pause(false);
                break;
            case 2 or 3 when ant is not null && IsUncovered(game):
                game.Drag([player.PointOf(ant), player.RecycleZone], 0.2);
                break;
            case < 10 when ant is not null && IsUncovered(game):
                // The search includes the ant itself, so it finds a target even for the only ant
                // of its kind, which is then dropped where it stood.
                PureAntController target = Ants.Last(other => other.AntInfo.pCfg == ant.AntInfo.pCfg);
                game.Drag([player.PointOf(ant), player.PointOf(target)], random.NextDouble());
                break;
            default:
                string[] reachable = [.. Buttons.Where(path => CanTap(game, path))];
                if (reachable.Length > 0)
                {
                    game.Tap(reachable[random.Next(reachable.Length)]);
                }
                break;
        }
        return Save.pEnergy > diamonds ? Worth(waiting) : 0;
    }

    private static bool IsUncovered(Pilot game) => CanTap(game, HatchButton);

    /// <summary>
    /// Being active is not enough: the button must also be what a press at its centre hits, so one
    /// under a popup does not count.
    /// </summary>
    private static bool CanTap(Pilot game, string path) =>
        game.TryFind(path) is { IsActive: true } button && game.HitAt(game.RectOf(button).Centre) == path;

    /// <summary>Switches automatic merging off and closes every popup, until nothing is under way.</summary>
    private static void Settle(Pilot game)
    {
        Save.pIsAutoOn = false;
        for (int i = 0; i < 4; i++)
        {
            game.Step(1.5);
            if (game.Views.Contains(nameof(TipView)))
            {
                // Cancelled and not confirmed, because a recycle here would escape the worth that
                // Play reports.
                game.Tap("TipView/Content/Layout/BtnCancel");
            }
            Array.ForEach([nameof(GetBirthAntView), nameof(GetNewAntView)], UIManager.Instance.HidePanel);
        }
    }
}
