using System.Text.Json.Nodes;
using AntColony.Game.Tests.GameData;

namespace AntColony.Game.Tests.Carry;

/// <summary>
/// The player's save holds the coins of the deliveries, the food record lists the delivered pieces, and a kill can come
/// between their writes. Whatever it leaves, the next start must have each listed piece paid exactly once.
/// </summary>
public sealed class FoodRecordTests
{
    private const int Price = 10;
    private const int Raspberry = 1;

    private static string Folder => Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName;

    private static string FoodFile => Path.Combine(Folder, $"{nameof(FoodResLocalData)}.json");

    private const string WrittenAlone = "the food record written alone, as on leaving the carry world";
    private const string Refused = "the food record refused, the player's save written";
    private const string Finished = "the next food on record, the reward for the last not yet saved";

    [Theory]
    [InlineData(WrittenAlone)]
    [InlineData(Refused)]
    [InlineData(Finished)]
    public void AfterAKillEachListedPieceIsPaidOnce(string moment)
    {
        using var killed = new ScratchFolder();
        var left = killed.Path;
        Sandbox.Run(() =>
        {
            Load();
            FoodsDataLogic.CheckFoodName(Raspberry);
            Deliver(0, 1);
            LocalData.Instance.Save();
            Deliver(2, 3);
            switch (moment)
            {
                case WrittenAlone:
                    FoodsDataLogic.SaveData();
                    break;
                case Refused:
                    Directory.CreateDirectory(FoodFile + ".new");
                    LocalData.Instance.Save();
                    Assert.Single(Sandbox.TakeErrors());
                    break;
                default:
                    FoodsDataLogic.NextFood();
                    FoodsDataLogic.SaveData();
                    break;
            }

            Copy(Folder, left);
        });
        Sandbox.Run(() =>
        {
            Copy(left, Folder);
            Load();
            var paid = BigInteger.Parse(LocalData.Instance.pCoin) / Price;
            Assert.Equal((Raspberry, paid), (FoodResLocalData.Instance.pFruitId, FoodResLocalData.Instance.pFruitResIndex.Count));
        });
    }

    /// <summary>A food finished just before a kill is back after it, to be finished again and pay its reward once.</summary>
    [Fact]
    public void AFoodFinishedBeforeAKillPaysItsRewardOnce()
    {
        using var killed = new ScratchFolder();
        var left = killed.Path;
        Sandbox.Run(() =>
        {
            Load();
            FoodsDataLogic.CheckFoodName(Raspberry);
            Deliver([.. Enumerable.Range(0, Template.Load("models/foods/Raspberry").Root.Find("Node")!.Children.Count)]);
            LocalData.Instance.Save();

            // What finishing writes before the reward is granted and saved.
            FoodsDataLogic.NextFood();
            FoodsDataLogic.SaveData();
            Copy(Folder, Path.Combine(left, "GameRes"));
        });
        Sandbox.Run(() =>
        {
            using var game = Pilot.Boot(launch => launch with { DataFolder = left });
            Empty(game);
            var (diamonds, reward) = (Amount(ESourceType.Energy), ConfigData.global.Ints(GlobalId.FoodFinishedAmounts));
            TransportLeavesView.Open(TransportLeavesView.EType.Enter);
            Assert.Equal(reward, game.TakeReward());
            game.Until(nameof(CarryView));
            game.Step(3);
            Assert.DoesNotContain(nameof(GetPropView), game.Views);
            Assert.Equal((Raspberry + 1, diamonds + reward[1]), (FoodResLocalData.Instance.pFruitId, Amount(ESourceType.Energy)));
        });
    }

    [Fact]
    public void AFoodRecordThatCouldNotBeWrittenIsWrittenWithTheNextCoins() => Sandbox.Run(() =>
    {
        Load();
        FoodsDataLogic.CheckFoodName(Raspberry);
        Deliver(0, 1);
        var obstacle = Directory.CreateDirectory(FoodFile + ".new");
        LocalData.Instance.Save();
        Assert.Single(Sandbox.TakeErrors());

        obstacle.Delete();
        LocalData.Instance.Save();
        Assert.Equal([0, 1], FieldJson.Read<FoodResLocalData>(SaveCipher.Decrypt(File.ReadAllText(FoodFile))).pFruitResIndex);
    });

    /// <summary>A player's save from before it kept a copy of the food record pays for what the record lists.</summary>
    [Fact]
    public void AnOlderSaveTrustsTheFoodRecord() => Sandbox.Run(() =>
    {
        Load();
        FoodsDataLogic.CheckFoodName(Raspberry);
        Deliver(0, 1);
        LocalData.Instance.Save();
        Deliver(2);
        FoodsDataLogic.SaveData();
        RemoveCopy();

        Load();
        Assert.Equal([0, 1, 2], FoodResLocalData.Instance.pFruitResIndex);
    });

    /// <summary>
    /// An unreadable food record is kept aside. The copy in the player's save then stands in for it, and there is nothing to
    /// tell; a save without a copy begins the food afresh, and says so.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreadableFoodRecordIsTakenFromThePlayersCopy(bool hasCopy)
    {
        using var damaged = new ScratchFolder();
        Sandbox.Run(() =>
        {
            Load();
            FoodsDataLogic.CheckFoodName(Raspberry);
            Deliver(0, 1);
            LocalData.Instance.Save();
            if (!hasCopy)
            {
                RemoveCopy();
            }

            File.WriteAllText(FoodFile, "not a record");
            Copy(Folder, damaged.Path);
        });
        Sandbox.Run(() =>
        {
            Copy(damaged.Path, Folder);
            Load();
            Assert.True(File.Exists(Path.Combine(Folder, $"{nameof(FoodResLocalData)}.damaged-1.json")));
            Assert.Equal(hasCopy ? [0, 1] : [], FoodResLocalData.Instance.pFruitResIndex);
            Assert.Equal(!hasCopy, SaveNotices.HasNotice);
        });
    }

    /// <summary>Makes the player's save one from before it kept a copy of the food record.</summary>
    private static void RemoveCopy()
    {
        var player = Path.Combine(Folder, $"{nameof(LocalData)}.json");
        var older = JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllText(player)))!.AsObject();
        Assert.True(older.Remove(nameof(LocalData.pPaidFood)));
        File.WriteAllText(player, SaveCipher.Encrypt(older.ToJsonString()));
    }

    private static void Load()
    {
        Tables.LoadPlayer();
        FoodResLocalData.Instance.Load();
    }

    /// <summary>What a worker does in the cave: it is paid, and the pieces that it brought are listed.</summary>
    private static void Deliver(params int[] pieces)
    {
        LocalData.Instance.SetProperty(ESourceType.Coin, Price * pieces.Length, true);
        FoodsDataLogic.PushFoodIndex(pieces);
    }

    /// <summary>What a kill leaves: the files as they stand.</summary>
    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
