/*
 * Checks the life cycle of particle emitters and their place in the drawing order. Time moves in
 * fixed frames, so particle counts and stop events can be tested at known moments. The drawing
 * test reads the colours of collected quads to learn what was drawn and in which order.
 */
namespace AntColony.Engine.Tests.Effects;

public sealed class EmitterTests : StageTest
{
    [Fact]
    public void StopsOnceItsChildrenHaveAndRestartsOnActivation()
    {
        var emitter = Spawn("{Emitter: {burst: 5, life: 0.2}, /Late: {Emitter: {delay: 0.5, burst: 1, life: 0.5}}}")
            .Require<Emitter>();
        int stops = 0;
        emitter.Stopped += () => stops++;
        for (int round = 0; round < 2; round++)
        {
            Step();
            Assert.Equal(5, emitter.ParticleCount);
            // The child ends at 0.5 + 0.5 = 1 s. At about 0.83 s the parent's own particles are
            // gone but Stopped must still wait; a second later it has fired once.
            StepSeconds(0.8f);
            Assert.Equal(round, stops);
            StepSeconds(1);
            Assert.Equal(round + 1, stops);
            emitter.Owner.SetActive(false);
            emitter.Owner.SetActive(true);
        }
    }

    [Fact]
    public void ALoopRunsUntilStoppedAndLeavesTheGamesRandomnessAlone()
    {
        // The first number after seed 1, which the base class sets. Seeding again and drawing it
        // after 20 s of emission shows that the emitter takes nothing from Rng.
        float undisturbed = Rng.Range(0f, 1f);
        Rng.Seed(1);
        var emitter = Spawn("Emitter: {loop: true, rate: 10, life: [0.5, 1]}").Require<Emitter>();
        StepSeconds(20);
        Assert.InRange(emitter.ParticleCount, 9, 11);
        emitter.Stop();
        // Longer than the longest life of 1 s, so no particle can keep the emitter playing.
        StepSeconds(1.1f);
        Assert.False(emitter.IsPlaying);
        Assert.Equal(undisturbed, Rng.Range(0f, 1f));
    }

    [Fact]
    public void OnAScreenItIsDrawnOnceWhetherInTheTreeOrLiftedAbove()
    {
        var root = Spawn("""
            Camera: {orthographic: true, halfHeight: 667}
            /Canvas:
              UiCanvas: {sortingOrder: 10}
              /Dot: {Emitter: {sprite: fx/dot, steady: true, size: 50, colors: ["#ff0000"]}}
              /Cover: {UiImage: fx/dot}
            """);
        var batch = new TriangleBatch();
        IEnumerable<uint> Drawn()
        {
            Step();
            batch.Collect(root.Require<Camera>());
            // A quad has six corners, and the colour of its first stands for all of it. Red is the
            // lowest byte, so #ff0000 reads as 0xff0000ff.
            return batch.Corners.ToArray().Chunk(6).Select(quad => quad[0].Rgba);
        }

        Assert.Equal([0xff0000ff, 0xffffffff], Drawn());
        // Left alone, the dot is drawn in tree order, beneath the cover. With the canvas's own
        // order of 10 it moves above, and must not appear in both places.
        root.GetInChildren<Emitter>()!.SortingOrder = 10;
        Assert.Equal([0xffffffff, 0xff0000ff], Drawn());
    }
}
