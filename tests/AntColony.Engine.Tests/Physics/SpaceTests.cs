/*
 * Checks collision queries against slower or simpler ways of getting the same answer. Space
 * queries are compared with a loop over all volumes, and Intersect's rays and sweeps with a walk
 * in small steps. Other tests use layouts small enough to work out by hand. The random scenes come
 * from a generator with a fixed seed, so a failure repeats as long as the order of the draws is
 * unchanged.
 */
namespace AntColony.Engine.Tests.Physics;

public sealed class SpaceTests : StageTest
{
    private readonly Random random = new(7);

    [Fact]
    public void GridAgreesWithBruteForceWhileVolumesMoveResizeSwitchAndChangeLayer()
    {
        var volumes = Enumerable.Range(0, 300).Select(_ => RandomVolume()).ToList();
        var hits = new Hit[volumes.Count];
        int touched = 0;
        for (int round = 0; round < 300; round++)
        {
            // Moves the carrier rather than the volume, so the grid has to notice a change made to
            // a parent.
            volumes[random.Next(300)].Owner.Parent!.Position = Point(40);
            volumes[random.Next(300)].Owner.LocalScale = new Vector3(Number(0.2f, 6));
            volumes[random.Next(300)].Centre = Point(3);
            volumes[random.Next(300)].Enabled ^= true;
            volumes[random.Next(300)].Owner.Layer = random.Next(3);
            // Between 1 and 7, so at least one of the three layers is always asked for.
            int mask = random.Next(1, 8);
            var live = volumes.Where(volume => volume.Enabled && (mask >> volume.Owner.Layer & 1) == 1).ToList();
            var (centre, half, rotation) = (Point(40), Vector3.Abs(Point(9)), Rotation());
            // Every ninth round may use a very large sphere, which covers far more of the space
            // than the usual reach of 9.
            float radius = Number(0, round % 9 == 0 ? 90 : 9);
            var (box, direction) = (Solid.Box(centre, half, rotation), Point(1).Normalised());

            Assert.Equal(
                live.Where(volume => Vector3.Distance(volume.ClosestPoint(centre), centre) <= radius).ToHashSet(),
                Space.AllInSphere(centre, radius, mask).ToHashSet());
            Assert.Equal(
                live.Where(volume => Intersect.Overlap(box, volume.Solid)).ToHashSet(),
                Space.AllInBox(centre, half, rotation, mask).ToHashSet());
            // The buffer has room for all volumes, so no hit is cut off and the sets can be
            // compared whole.
            int count = Space.SweepBox(centre, half, rotation, direction, 20, hits, mask);
            Assert.Equal(
                live.Where(volume => Intersect.Sweep(box, direction, 20, volume.Solid, out _)).ToHashSet(),
                hits[..count].Select(hit => hit.Volume).ToHashSet());
            touched += count;
        }

        // Guards against a run in which both sides agree only because nothing was hit.
        Assert.True(touched > 300);
    }

    [Fact]
    public void RaysAndSweepsStopWhereSmallStepsFirstTouch()
    {
        const float step = 0.01f;
        int touched = 0;
        for (int round = 0; round < 400; round++)
        {
            var solid = round % 2 == 0 ? Solid.Sphere(Point(2), Number(1, 3)) : Solid.Box(Point(2), Point(3), Rotation());
            var (start, half, rotation) = (Point(1).Normalised() * 10, Point(1), Rotation());
            var direction = (Point(3) - start).Normalised();
            // Nullable, so that FirstOrDefault gives null when no step fits instead of 0, which is
            // a valid distance.
            var steps = Enumerable.Range(0, 2000).Select(i => (float?)i * step);
            Vector3 At(float? distance) => start + direction * distance!.Value;

            // A point is inside a solid when it is its own closest point. If no step lands inside,
            // the ray goes unchecked, as it may graze the solid between two steps.
            if (steps.FirstOrDefault(at => solid.ClosestPoint(At(at)) == At(at)) is { } entered)
            {
                Assert.True(Intersect.Ray(start, direction, solid, out float distance));
                Assert.Equal(entered, distance, 2 * step);
            }

            float? met = steps.FirstOrDefault(at => Intersect.Overlap(Solid.Box(At(at), half, rotation), solid));
            bool meets = Intersect.Sweep(Solid.Box(start, half, rotation), direction, 20, solid, out float swept);
            Assert.Equal(met is not null, meets);
            // Without a contact the swept distance is compared with itself and passes; the line
            // above has already settled that case.
            Assert.Equal(met ?? swept, swept, 2 * step);
            touched += met is null ? 0 : 1;
        }

        // Makes sure that both contacts and at least ten misses came up.
        Assert.InRange(touched, 100, 390);
    }

    [Theory]
    [InlineData(1.40f, true)]
    [InlineData(1.43f, false)]
    public void BoxesThatCrossEdgeToEdgeAreToldApart(float height, bool touches)
    {
        // Both bars are turned 45 degrees about their length, so each reaches 0.5 * √2, about
        // 0.707, towards the other and they part at 1.414. The gap lies along the vertical, which
        // is no face normal of either box, so only the axis across their two long edges reveals
        // it.
        var along = Solid.Box(Vector3.Zero, new Vector3(5, 0.5f, 0.5f), Maths.Euler(45, 0, 0));
        var across = Solid.Box(new Vector3(0, height, 0), new Vector3(0.5f, 0.5f, 5), Maths.Euler(0, 0, 45));
        Assert.Equal(touches, Intersect.Overlap(along, across));
    }

    [Fact]
    public void ShortBuffersKeepTheNearestAndRaysHonourMaskAndLength()
    {
        var balls = new[] { 6, 2, 4 }.Select(z => Spawn($"{{layer: {z}, position: [0, 0, {z}], SphereVolume: 0.5}}")).ToList();
        var results = new Volume[2];
        Assert.Equal(2, Space.InSphere(Vector3.Zero, 10, results));
        // The ball at z = 6 was spawned first but is the farthest, so it is the one left out, and
        // the rest come nearest first.
        Assert.Equal([balls[1], balls[2]], results.Select(volume => volume.Owner));

        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // The mask leaves out layer 2, so the ray passes the ball at z = 2 and stops at 4 - 0.5 =
        // 3.5.
        Assert.True(Space.CastRay(ray, out var hit, 100, 1 << 4 | 1 << 6));
        AssertNear(new Vector3(0, 0, 3.5f), hit.Point);
        // The nearest surface is at 2 - 0.5 = 1.5, just beyond the ray's length.
        Assert.False(Space.CastRay(ray, out _, 1.4f));
    }

    [Fact]
    public void AMovingCrowdIsQueriedWithoutAllocating()
    {
        var units = Enumerable.Range(0, 400)
            .Select(i => Spawn($"{{position: [{i % 20}, 0, {i / 10}], SphereVolume: 1}}"))
            .ToArray();
        var results = new Volume[10];
        long allocated = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            // Holds the count at the start, then the difference. Only the sixth frame's difference
            // is left at the end, so the earlier frames may allocate while they warm up.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var unit in units)
            {
                unit.Position += Vector3.UnitX * (frame % 2 == 0 ? 2 : -2);
                Space.InSphere(unit.Position, 1, results);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void SensorReportsEachEntryAndExitOnce()
    {
        var sensor = Spawn("{BoxVolume: 2, TriggerSensor: }").Require<TriggerSensor>();
        var visitor = Spawn("SphereVolume: 1");
        List<string> events = [];
        sensor.Entered += _ => events.Add("in");
        sensor.Exited += _ => events.Add("out");
        // Outside, in, still in, out, in again. Moving from 1 to 0 stays inside and must report
        // nothing.
        foreach (int x in new[] { 5, 1, 0, 5, 1 })
        {
            visitor.Position = new Vector3(x, 0, 0);
            Step(2);
        }

        // A destroyed visitor raises no exit, so the list ends with "in".
        visitor.Destroy();
        Step(2);
        Assert.Equal(["in", "out", "in"], events);
    }

    private float Number(float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>
    /// The height is a third of the reach, which makes the scenes flat and wide.
    /// </summary>
    private Vector3 Point(float reach) => new(Number(-reach, reach), Number(-reach, reach) / 3, Number(-reach, reach));

    private Quaternion Rotation() => Maths.Euler(Number(0, 360), Number(0, 360), Number(0, 360));

    private Volume RandomVolume()
    {
        // One carrier in eight may lie as far as 300 away, well outside the region that the
        // queries are centred in.
        var carrier = new SceneObject("Carrier") { Position = Point(random.Next(8) == 0 ? 300 : 40) };
        var node = new SceneObject("Volume", carrier) { Rotation = Rotation(), Layer = random.Next(3) };
        return random.Next(2) == 0
            ? node.Add(new SphereVolume { Radius = Number(0.1f, 3) })
            : node.Add(new BoxVolume { Size = Point(8) });
    }
}
