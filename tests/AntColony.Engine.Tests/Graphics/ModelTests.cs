/*
 * Checks how YAML shapes become meshes and how the resulting models are shared, animated, culled
 * and lit. A template's shapes are built into one Sculpture, which holds the meshes and the rig;
 * spawned instances refer to it and keep few objects of their own. The tests look at geometry
 * through sums over triangles and at animation through joint matrices, so they depend on no exact
 * vertex layout.
 */
namespace AntColony.Engine.Tests.Graphics;

public sealed class ModelTests : StageTest
{
    /// <summary>
    /// The leg is animated and mirrored, which gives it a twin joint. The saddle has no shape of
    /// its own and matters only as the parent of the tagged seat.
    /// </summary>
    private const string Beetle = """
        Animator:
          start: Kick
          clips:
            Kick: {length: 1, Leg: {yaw: [0, -90], twin: 0}}
        /Body:
          Model:
          Ball: {size: 2}
          /Leg: {position: [1, 0, 0], Mirror: , /Foot: {position: [2, 0, 0], Box: {size: 0.2}}}
          /Saddle: {/Seat: {tag: Seat, Box: }}
        """;

    [Theory]
    [InlineData("Ball: {size: [2, 4, 6]}", 2, 4, 6)]
    [InlineData("Ball: {size: [2, 4, 6], axis: z, color: ['#f00', '#0f0', '#00f'], stripes: true}", 2, 4, 6)]
    [InlineData("Ball: {size: 2, keep: 0.5, spots: [{at: [0, 40], color: '#fff'}]}", 2, 1, 2)]
    [InlineData("Box: {size: [1, 2, 3], round: 0.3, axis: x}", 1, 2, 3)]
    [InlineData("Cone: {size: [2, 3, 2], tip: 0.5, at: [2, 0, 0], mirror: true}", 6, 3, 2)]
    [InlineData("Lathe: {profile: [[0, 0], [1, 1], [0, 2]]}", 2, 2, 2)]
    [InlineData("Tube: {points: [[0, 0, 0], [0, 3, 0]], radius: 0.5}", 1, 4, 1)]
    [InlineData("Ring: {radius: 2, thickness: 1}", 5, 1, 5)]
    [InlineData("Plate: {outline: [[-1, 0], [1, 0], [1, 3], [-1, 3]], thickness: 0.5}", 2, 3, 0.5)]
    public void ShapesAreClosedFaceOutwardsAndHaveTheirSize(string shape, float x, float y, float z)
    {
        var sculpture = Spawn("Model:\n" + shape).Require<Model>().Sculpture;

        var mesh = sculpture.MeshAt(MeshDetail.Preview);
        var faces = mesh.Sections
            .SelectMany(section => section.Indices.Select(index => section.Vertices[index].Position).Chunk(3))
            .ToList();

        // Sizes include what surrounds the given points: the tube is 3 + 2 * 0.5 = 4 high, and the
        // cone at x = 2 with its mirror image spans -3 to 3. The tolerance allows for round shapes
        // made of flat faces.
        AssertNear(new Vector3(x, y, z), mesh.Bounds.Size, 0.06f);
        // The sum is six times the enclosed volume, positive only if the faces wind outwards on
        // the whole.
        Assert.True(faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) > 0, "The faces look inwards.");
        if (!shape.Contains("spots", StringComparison.Ordinal))
        {
            var areas = faces.Select(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]));
            // The area vectors of a closed surface cancel out, so a hole or a missing face leaves
            // a remainder.
            AssertNear(Vector3.Zero, areas.Aggregate(Vector3.Add));
        }

        Assert.True(sculpture.MeshAt(MeshDetail.Crowd).TriangleCount < mesh.TriangleCount);
    }

    [Fact]
    public void InstancesShareOneMeshAndKeepOnlyTheirMarkedObjects()
    {
        var template = Template.Parse(Beetle);
        var (first, second) = (template.Spawn(), template.Spawn());

        Assert.Same(first.GetInChildren<Model>()!.Sculpture, second.GetInChildren<Model>()!.Sculpture);
        // Leg and Foot are gone, as their shapes went into the sculpture. Seat stays for its tag,
        // and Saddle because Seat hangs from it.
        Assert.Equal(["Template", "Body", "Saddle", "Seat"], first.Tree().Select(node => node.Name));
        Assert.Null(first.GetInChildren<Shape>());
    }

    [Fact]
    public void AJointTurnsAboutItsPivotAndItsTwinAsInAMirror()
    {
        var model = Spawn(Beetle).GetInChildren<Model>()!;
        // Past the clip's length of 1 s, so the leg rests at its last value, -90 degrees.
        StepSeconds(1.5f);

        var joints = model.Sculpture.Rig.Matrices(model.Animator!.Pose, Matrix4x4.Identity);

        // The foot rests at 1 + 2 = 3 on X. Turned about the pivot at x = 1, its offset of 2
        // points along Z, giving (1, 0, 2); the twin does the same about x = -1.
        AssertNear(new Vector3(1, 0, 2), Vector3.Transform(new Vector3(3, 0, 0), joints[1]));
        AssertNear(new Vector3(-1, 0, 2), Vector3.Transform(new Vector3(-3, 0, 0), joints[2]));
    }

    [Fact]
    public void AModelReportsEnteringAndLeavingTheViewOfACameraThatShowsItsLayer()
    {
        var camera = Spawn("Camera: {fieldOfView: 40, far: 50}").Require<Camera>();
        var beetle = Spawn(Beetle);
        var reports = new List<bool>();
        beetle.GetInChildren<Model>()!.SeenChanged += reports.Add;

        // Behind the camera, in view, partly in view, out to the side, beyond the far plane, in
        // view again. The beetle reaches about 3 to each side, so at x = 6 it is still seen and no
        // report comes. Only changes are reported, which leaves four in all with the mask below.
        Vector3[] walk = [new(0, 0, -20), new(0, 0, 20), new(6, 0, 20), new(12, 0, 20), new(0, 0, 60), new(0, 0, 20)];
        foreach (var place in walk)
        {
            beetle.Position = place;
            Step();
        }

        camera.Mask = 0;
        Step();

        Assert.Equal([true, false, true, false], reports);
    }

    [Fact]
    public void ALightmapIsDarkWhereSceneryShadesTheGround()
    {
        WriteContent("models/Yard.yaml", "Model:\nGround: {area: [-10, -10, 10, 10]}\nBall: {at: [0, 5, 5], size: 3}");

        var map = Lightmap.Bake("models/Yard");

        // Follows the sun's direction from the ball's centre down to height 0. The point mirrored
        // in Z lies clear of the shadow.
        var shadow = new Vector3(0, 5, 5) - Lighting.ToSun * (5 / Lighting.ToSun.Y);
        Assert.Equal((0, 255), (LightAt(shadow.X, shadow.Z), LightAt(shadow.X, -shadow.Z)));

        // Maps -10 to 10 on the ground onto the columns and rows of the map and reads the first of
        // the pixel's four bytes.
        int LightAt(float x, float z) =>
            map.Pixels![((int)((z + 10) / 20 * map.Height) * map.Width + (int)((x + 10) / 20 * map.Width)) * 4];
    }

    [Theory]
    [InlineData("Model:\nTube: {points: [[0, 0, 0]]}", "needs two different points")]
    [InlineData("Animator: {clips: {Wave: {Arm: {yaw: 5}}}}", "Template.yaml:1: there is no object 'Arm'")]
    [InlineData("Animator: {clips: {Wave: {Self: {twist: 5}}}}", "Template.yaml:1: one of X, Y, Z")]
    [InlineData("Animator: {clips: {Wave: {like: Wave}}}", "there is no other clip 'Wave'")]
    [InlineData("Animator: {clips: {Wave: {length: 0}}}", "length must be above 0")]
    public void MistakesAreNamed(string yaml, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Template.Parse(yaml)).Message);
}
