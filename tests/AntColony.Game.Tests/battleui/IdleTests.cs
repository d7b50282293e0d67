namespace AntColony.Game.Tests.BattleUI;

public sealed class IdleTests
{
    [Fact]
    public void APlayerWhoNeverHatchesIsStoppedEarly() => Sandbox.Play(game =>
    {
        var player = new Dev.Campaign.Campaigner(game) { Hatches = false };
        var stop = Assert.Throws<PilotException>(() => Enumerable.Range(1, 14).ToList().ForEach(level => player.Win(level)));
        Assert.Contains(nameof(LoseView), stop.Message);
    });

    [Fact]
    public void PlacingNothingLosesEveryNormalLevel() => Sandbox.Play(game =>
    {
        var skirmish = new Skirmish(game);
        foreach (var level in ConfigData.barrier.barrier.Where(row => row.monsterArr.Length > 0))
        {
            skirmish.Enter(level.id);
            skirmish.Begin();
            skirmish.SkipTo(1);
            skirmish.Until(() => game.Views.Contains(nameof(LoseView)), seconds: 200);
        }
    });
}
