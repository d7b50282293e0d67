using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>The level and name plates over the ants of the base.</summary>
public sealed class PlateTests
{
    private const int Crowd = 30;

    /// <summary>How far a part of a plate may stand from its place in the template, as a share of the plate's width.</summary>
    private const float Leeway = 0.02f;

    private static readonly string[] Parts = ["Content", "Content/Layout/Img", "Content/Layout/Text"];

    /// <summary>
    /// Ants of every name wander and crowd, and one is held. Each plate still hangs at its soldier's height over its own
    /// ant, faces the camera with its lettering level, and has its badge and name where the template puts them.
    /// </summary>
    [Fact]
    public void InACrowdEveryPlateKeepsTheTemplatesLayoutOverItsOwnAnt() => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, [.. Enumerable.Range(0, Crowd).Select(i => 1 + i % 15)]);
        game.Step(8);
        PureAntManager.Instance.StopAllPureAnt(true);
        game.Step(1);
        game.Hold(player.PointOf(Ants[0]));
        Assert.Single(Ants, ant => ant.IsDrop);
        game.Step(0.5);

        var template = Template.Parse("{include: views/Overlay/Plate}").Spawn();
        UiLayout.Rebuild(template);
        float width = template.Expect<UiRect>().Rect.Width;
        Dictionary<string, Rect> authored = Parts.ToDictionary(part => part, part => OnPlate(template, part));
        var camera = PureBaseRoom.mCamera!.Owner;
        Assert.Equal(Crowd, Ants.Count);
        foreach (var ant in Ants)
        {
            var plate = ant.Canvas!.Owner;
            Assert.Same(ant.Owner.Expect("UI"), plate.Parent);
            Assert.Equal(new Vector3(0, ant.AntInfo.pCfg!.positionY, 0), plate.LocalPosition);
            Assert.Equal(1, Vector3.Dot(plate.Forward, Vector3.Normalize(camera.Position - plate.Position)), 0.0001f);
            Assert.Equal(0, plate.Right.Y, 0.0001f);
            foreach (var part in Parts)
            {
                var (shown, meant) = (OnPlate(plate, part), authored[part]);
                float off = Math.Max(Vector2.Distance(shown.Min, meant.Min), Vector2.Distance(shown.Max, meant.Max));
                Assert.True(off <= Leeway * width, $"{part} of the plate of {ant.Owner.Name} is {off} from its place.");
            }
        }
    });

    /// <summary>
    /// Ants turn as they wander, and they turn later in a frame than their plates face the camera. In every frame, each plate
    /// still faces the camera with its lettering level.
    /// </summary>
    [Fact]
    public void AsTheAntsWanderEveryPlateFacesTheCameraInEveryFrame() => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(1, 15)]);
        var camera = PureBaseRoom.mCamera!.Owner;
        var (worst, turns) = (1f, 0);
        Dictionary<PureAntController, Quaternion> facing = [];
        for (int frame = 0; frame < 150; frame++)
        {
            game.StepFrames();
            foreach (var ant in Ants)
            {
                var plate = ant.Canvas!.Owner;
                worst = Math.Min(worst, Vector3.Dot(plate.Forward, Vector3.Normalize(camera.Position - plate.Position)));
                worst = Math.Min(worst, 1 - Math.Abs(plate.Right.Y));
                turns += facing.TryGetValue(ant, out Quaternion last) && last != ant.Owner.Rotation ? 1 : 0;
                facing[ant] = ant.Owner.Rotation;
            }
        }

        Assert.True(turns > 100, $"The ants turned in {turns} frames.");
        Assert.True(worst > 0.9999f, $"A plate was {MathF.Acos(Math.Min(worst, 1)) * 180 / MathF.PI} degrees off.");
    });

    /// <summary>
    /// Wherever an ant can stand, at the corners of the room and at the points that the ants wander to, its plate's name
    /// box lies on the screen, for every soldier in every language.
    /// </summary>
    [Fact]
    public void EveryNameStaysOnTheScreenWhereverItsAntStands() => Sandbox.Play(game =>
    {
        With(game, [.. ConfigData.soldier.soldier.Select(soldier => soldier.id)]);
        game.Step(1);
        PureAntManager.Instance.StopAllPureAnt(true);
        var floor = PureBaseRoom.mTransFloor!;
        Vector3 half = floor.Size / 2;
        Vector3[] spots =
        [
            .. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }
                .Select(corner => floor.Owner.ToWorld(new Vector3(corner.Item1 * half.X, 0, corner.Item2 * half.Z))),
            .. PureBaseRoom.GetAllTargetPos(),
        ];
        var screen = Rect.Between(Vector2.Zero, Display.Size);
        List<string> cut = [];
        foreach (var language in ViewTour.Languages.Keys)
        {
            ViewTour.Speak(language);
            game.StepFrames(2);
            foreach (var ant in Ants)
            {
                foreach (var spot in spots)
                {
                    ant.Owner.Position = spot;
                    var label = ant.Canvas!.Owner.Expect("Content/Layout/Text");
                    var name = game.RectOf(label);
                    if (!screen.Contains(name.Min) || !screen.Contains(name.Max))
                    {
                        cut.Add($"\"{label.Expect<UiLabel>().Text}\" at {spot} in {language}: {name}");
                    }
                }
            }
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    });

    /// <summary>Where a part of a plate stands in the plate's own units, measured from the plate's origin.</summary>
    private static Rect OnPlate(SceneObject plate, string part)
    {
        var thing = plate.Expect(part);
        var area = thing.Expect<UiRect>().Rect;
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        var points = corners.Select(corner => plate.ToLocal(thing.ToWorld(new Vector3(corner, 0))).XY()).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
