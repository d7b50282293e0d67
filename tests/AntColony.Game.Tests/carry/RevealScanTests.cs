
namespace AntColony.Game.Tests.Carry;

public sealed class RevealScanTests
{
    [Fact]
    public void TheScanUncoversWhatItHitsAndAsksForTheLeavesOnceAnArming() => Sandbox.PlayBare(game =>
    {
        var camera = Camera.Main!;
        var scan = camera.Owner.GetOrAdd<RevealCam>();
        var ahead = camera.Owner.Position + (camera.Owner.Forward * 20);
        var hidden = new SceneObject("Hidden") { Position = ahead, Layer = LayerDefine.LAYER_TRANSPORTRES_INDEX };
        hidden.Add<SphereVolume>().Radius = 2;
        Template.Load("models/base/EggAnt").Spawn(hidden);
        hidden.Add<RevealLod>();
        var looks = hidden.GetAllInChildren<Drawable>();
        Assert.NotEmpty(looks);
        Assert.DoesNotContain(looks, look => look.Enabled);
        var asked = 0;
        EventManager.Instance.AddListener(ListenID.TRANSPORT_LEAVES_ANMATION_2, _ => asked++);
        var below = Vector3.UnitY * -3;

        // Round what it hides, the scan reveals it, and asks once however long it runs.
        scan.SetViewRect(ahead + below, 2);
        game.Until(() => looks.All(look => look.Enabled));
        game.Step(4);
        Assert.Equal(1, asked);

        // Far off to one side, the square is cut at the picture's edge and still scans.
        scan.SetViewRect(ahead + below - (camera.Owner.Right * 8), 2);
        game.Until(() => asked == 2, seconds: 10);

        // Disarmed early, it asks for nothing more, and what it revealed stays in sight.
        scan.SetViewRect(ahead + below, 2);
        scan.ResetInfo();
        game.Step(4);
        Assert.Equal(2, asked);
        Assert.All(looks, look => Assert.True(look.Enabled));

        // With no samples it steps a pixel at a time, one ray a frame.
        scan.samples = 0;
        scan.SetViewRect(ahead + below, 2);
        game.StepFrames(5);
        scan.ResetInfo();
        Assert.Equal(2, asked);
    });
}
