namespace AntColony.Play.Tests;

/// <summary>What a whole run, from start to close, does to the save files.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder data = new();

    private string PlayerFile => FileOf("LocalData");

    public void Dispose() => data.Dispose();

    [Fact]
    public void AFirstStartWritesBothSavesAndAnEarlyCloseLeavesThemAlone()
    {
        using (DrivenGame game = Start())
        {
            game.Until("MaskingView");
        }
        Assert.Contains("\"pListPureAnts\":[\"1|1\"]", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
        Assert.Contains("pFruitId", SaveCipher.Decrypt(File.ReadAllText(FileOf("FoodResLocalData"))));

        File.WriteAllText(PlayerFile, "not yet read");
        using (DrivenGame game = Start())
        {
            game.Step(0.1);
        }
        Assert.Equal("not yet read", File.ReadAllText(PlayerFile));
    }

    [Fact]
    public void AutomaticMergingGoesOnAfterARestart()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerFile)!);
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = 10,
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = new[] { 1, 2, 3 },
            ["pListLowRankAnt"] = new[] { 1, 2, 3 },
            ["pListPureAnts"] = new[] { "1|4" },
            ["pSignDate"] = "03/01/2026 00:00:00",
            ["pDoubleSignDate"] = "03/01/2026 00:00:00",
            ["pIsGetFirstCharge"] = true,
        })));

        using (DrivenGame game = OpenBase())
        {
            game.Tap("PureView/Content/BtnPureViewAuto");
            for (int wait = 0; wait < 50 && (bool)game.Find("PureView/Content/BtnPureViewAuto/Ad")["active"]!; wait++)
            {
                game.Step(0.2);
            }
        }
        Assert.Contains("\"pListPureAnts\":[\"1|4\"]", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));

        using (DrivenGame game = OpenBase())
        {
            game.Step(6);
            Assert.Single(game.Objects("PureAnt"));
        }
    }

    private string FileOf(string record) => Path.Combine(data.Path, "GameRes", record + ".json");

    private DrivenGame Start() => DrivenGame.Headless("--data", data.Path);

    private DrivenGame OpenBase()
    {
        DrivenGame game = Start();
        game.Until("MaskingView");
        game.Step(4);
        game.Notify(ListenID.READY_CLOSE_VIEW);
        game.Notify(ListenID.OPEN_PURE_VIEW);
        game.Until("PureView");
        return game;
    }
}
