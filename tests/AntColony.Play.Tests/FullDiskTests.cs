/*
 * Plays a sign-in claim while the disk that holds the saves is full, and follows it until space
 * returns. The save folder is a small mounted disk, prepared with a player's save before the game
 * starts. With the disk full the claim must still pay, the player must be told, and the old save
 * must stay byte for byte; once space is freed, closing must write the claim.
 */
namespace AntColony.Play.Tests;

/// <summary>The whole game over saves on a disk that fills up.</summary>
public sealed class FullDiskTests : IDisposable
{
    private const string Claim = "SignView/Content/Layout/BtnSign";

    private readonly ScratchFolder data = new();

    private string Saves => Path.Combine(data.Path, "GameRes");

    private string PlayerFile => Path.Combine(Saves, "LocalData.json");

    public void Dispose() => data.Dispose();

    [SmallDiskFact]
    public void AClaimOnAFullDiskIsToldKeptOnceThereIsSpaceAndQuittingEndsWell()
    {
        using var disk = SmallDisk.On(Saves);
        File.WriteAllText(PlayerFile, SaveCipher.Encrypt(FieldJson.Write(new Dictionary<string, object>
        {
            ["pChapterSection"] = 10,
            ["pListTaskId"] = Enumerable.Range(0, 1000),
            ["pListSoldierId"] = new[] { 1 },
            ["pListPureAnts"] = new[] { "1|1" },
        })));

        using var game = DrivenGame.Headless("--data", data.Path);
        game.Until("MaskingView");
        game.Step(4);
        game.Notify(ListenID.SIGN_OPEN_VIEW);
        game.Until("SignView");
        game.Step(1);
        var before = File.ReadAllBytes(PlayerFile);

        disk.Fill();
        game.Tap(Claim);
        game.Until("GetPropView");
        game.Until("SaveNoticeView");
        Assert.Equal("Your progress could not be saved: the disk is full. Please free some space.",
            game.Text("SaveNoticeView/Content/Text"));
        Assert.Equal(before, File.ReadAllBytes(PlayerFile));
        // No half-written file may remain beside the untouched save.
        Assert.Empty(Directory.GetFiles(Saves, "*.new"));
        // Close fails on an error it finds in the log, so the expected one is taken out here
        // first.
        Assert.Contains(game.TakeErrors(), error => error.Contains("could not be saved", StringComparison.Ordinal));

        game.Tap("SaveNoticeView/Content/BtnSure");
        // Space has to be back before Close, because closing is what writes the claim.
        disk.Free();
        Assert.Equal(0, game.Close());
        Assert.Contains("\"pSignCount\":1,", SaveCipher.Decrypt(File.ReadAllText(PlayerFile)));
    }
}
