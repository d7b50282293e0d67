using System.Text.Json;

namespace AntColony.Game.Tests.GameData;

public sealed class SaveTests
{
    private static string Folder => Directory.CreateDirectory(Path.Combine(App.DataFolder, "GameRes")).FullName;

    private static string PlayerFile => Path.Combine(Folder, "LocalData.json");

    private static JsonElement Stored => JsonDocument.Parse(SaveCipher.Decrypt(File.ReadAllText(PlayerFile))).RootElement;

    [Fact]
    public void FirstStartWritesTheWholeRecordInTheKnownForm() => Sandbox.Run(() =>
    {
        Assert.Equal("PZpkXx0Tv2tlbURsRu0/VA==", SaveCipher.Encrypt("{}"));
        Tables.LoadPlayer();

        string[] names = [.. Stored.EnumerateObject().Select(member => member.Name)];
        Assert.Equal(85, names.Length);
        Assert.Equal(["pCoin", "pEnergy", "pSkillPiece1"], names[..3]);
        Assert.Equal(["pOnLineTime", "pIsFirstDone"], names[^2..]);
        Assert.Equal("""["1|1"]""", Stored.GetProperty("pListPureAnts").GetRawText());
        Assert.Equal(1, Stored.GetProperty("pSignDay").GetInt32());
    });

    [Fact]
    public void HugeAmountsSurvivePaymentSaveAndLoad() => Sandbox.Run(() =>
    {
        LocalData save = Tables.LoadPlayer();
        save.SetProperty(ESourceType.Coin, BigInteger.Pow(10, 27), true);
        save.SetProperty(ESourceType.Energy, 5_000_000_000, true);
        Assert.True(save.IsSourceEnough([1, 2], [1, 1]));
        save.Save();
        (save.pCoin, save.pEnergy) = ("0", 0);

        save.Load();
        Assert.Equal(new string('9', 27), save.pCoin);
        Assert.Equal(4_999_999_999ul, save.pEnergy);
        Assert.Equal(("1", "1"), (save.pCostCoin, save.pCostEnergy));
    });

    [Theory]
    [InlineData("not base64 at all", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("", false)]
    [InlineData("""{"pEnergy": "many"}""", true)]
    public void ADamagedSaveIsKeptUnderAnotherName(string content, bool encrypted) => Sandbox.Run(() =>
    {
        string garbage = encrypted ? SaveCipher.Encrypt(content) : content;
        File.WriteAllText(Path.Combine(Folder, "LocalData.damaged-1.json"), "an earlier one");
        File.WriteAllText(PlayerFile, garbage);

        Tables.LoadPlayer().QuitSave();
        Assert.Equal("an earlier one", File.ReadAllText(Path.Combine(Folder, "LocalData.damaged-1.json")));
        Assert.Equal(garbage, File.ReadAllText(Path.Combine(Folder, "LocalData.damaged-2.json")));
        Assert.Equal(1, Stored.GetProperty("pChapterSection").GetInt32());
    });

    [Theory]
    [InlineData("{}")]
    [InlineData(" ")]
    [InlineData("""{"pCoin": null, "pListPureAnts": null, "pSignDate": "the day after never", "pRetired": 1}""")]
    public void WhatASaveLacksIsEmptyAndNotTheNewPlayersDefault(string json) => Sandbox.Run(() =>
    {
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(json));
        LocalData save = Tables.LoadPlayer();

        Assert.Equal((0, "", 0), (save.pSignDay, save.pSignDate, save.pListPureAnts.Count));
        save.SetProperty(ESourceType.Coin, 7, true);
        Assert.True(save.IsSourceEnough(ESourceType.Coin, 7));
        Assert.Equal(("0", "7"), (save.pCoin, save.pCostCoin));
    });

    [Fact]
    public void QuittingBeforeTheLoadLeavesBothSavesAlone() => Sandbox.Run(() =>
    {
        string foodFile = Path.Combine(Folder, "FoodResLocalData.json");
        File.WriteAllText(PlayerFile, "the player");
        File.WriteAllText(foodFile, "the food");

        LocalData.Instance.QuitSave();
        FoodResLocalData.Instance.Save();
        Assert.Equal(("the player", "the food"), (File.ReadAllText(PlayerFile), File.ReadAllText(foodFile)));
    });

    [Fact]
    public void APriceOfSeveralKindsIsPaidWhollyOrNotAtAll() => Sandbox.Run(() =>
    {
        LocalData save = Tables.LoadPlayer();
        (save.pCoin, save.pPetProp) = ("50", 10);
        var shortOf = new List<object>();
        EventManager.Instance.AddListener(ListenID.TIP_SOURECE_NOTENGOUGH, shortOf.AddRange);

        Assert.False(save.IsSourceEnough([1, 301, 301, 2], [50, 6, 6, 1], isShowTip: true));
        Assert.Equal([301], shortOf);
        Assert.Equal(("50", 10ul), (save.pCoin, save.pPetProp));

        Assert.True(save.IsSourceEnough([1, 301, 301], [50, 5, 5]));
        Assert.Equal(("0", 0ul), (save.pCoin, save.pPetProp));
    });

    [Theory]
    [InlineData("2", "en", EditorLuangage.JAPANESE)]
    [InlineData("", "ko", EditorLuangage.KOREAN)]
    [InlineData("", "fr", EditorLuangage.CHINESE)]
    public void TheSavedLanguageWinsOverTheSystems(string saved, string system, EditorLuangage expected) => Sandbox.Run(() =>
    {
        (LocalData.Instance.pLanguageType, App.SystemLanguage) = (saved, system);
        LocalData.Instance.RefreshLanguage();
        Assert.Equal((expected, $"{(int)expected}"), (ExtendFunc.luangage, LocalData.Instance.pLanguageType));
    });
}
