using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>Taking an ant of the base, and carrying it.</summary>
public sealed class PickTests
{
    /// <summary>How far from the pointer a carried ant's feet may stand, in pixels.</summary>
    private const float Reach = 3;

    /// <summary>
    /// Points of the window, from an ant's feet: on its body, on its level badge, on the floor in front of it and at the
    /// far end of its name. The first two take it, the others do not.
    /// </summary>
    [Theory]
    [InlineData("body", 0, 10, true)]
    [InlineData("body", 0, 20, true)]
    [InlineData("body", -20, 15, true)]
    [InlineData("body", 20, 15, true)]
    [InlineData("badge", 0, 0, true)]
    [InlineData("body", 0, -45, false)]
    [InlineData("badge", 110, 0, false)]
    public void ATapOnAnAntsBodyOrBadgeTakesIt(string from, float right, float up, bool isTaken) => Sandbox.Play(game =>
    {
        With(game, 4);
        PureAntManager.Instance.StopAllPureAnt(true);
        game.Step(0.5);
        PureAntController ant = Ants.Single();
        Vector3 start = from == "badge" ? ant.Canvas!.Owner.Expect("Content/Layout/Img").Position : ant.Owner.Position;
        Vector2 point = game.ToWindow(start) + new Vector2(right, -up);
        game.Hold(point);
        Assert.Equal(isTaken, ant.IsDrop);
        game.Release(point);
    });

    /// <summary>
    /// Fading an ant fades what its model's animator moves; a part of the model beside the animator keeps its own look.
    /// </summary>
    [Fact]
    public void AFadedAntFadesWhatItsAnimatorMoves() => Sandbox.Run(() =>
    {
        using var content = new ScratchFolder();
        var models = Directory.CreateDirectory(Path.Combine(content.Path, "models", "soldiers"));
        File.WriteAllText(Path.Combine(models.FullName, "Soldier1.yaml"), """
            /Rig:
              Animator: {}
              /Body:
                Model: {}
                Ball: {size: [1, 1, 1], color: "#ffffff"}
            /Halo:
              Model: {}
              Ball: {size: [2, 0.1, 2], color: "#ffffff"}
            """);
        using var game = Pilot.Boot(launch => launch with { Content = content.Path });
        With(game, 1);
        PureAntController ant = Ants.Single();
        SceneObject model = ant.Owner.Expect("Model").Children.Single();
        ant.AntAni.SetAlpha(false);
        Assert.Equal((0.2f, 1f), (model.Find("Rig/Body")!.Expect<Model>().Alpha, model.Find("Halo")!.Expect<Model>().Alpha));
    });

    /// <summary>
    /// A soldier's model carries the volumes that it fights with, and one juts out of the front of the ant's box. A tap on
    /// that part of the ant takes it.
    /// </summary>
    [Fact]
    public void ATapOnWhatJutsOutOfTheFrontOfAnAntTakesIt() => Sandbox.Play(game =>
    {
        With(game, 4);
        PureAntManager.Instance.StopAllPureAnt(true);
        PureAntController ant = Ants.Single();
        Vector3 camera = PureBaseRoom.mCamera!.Owner.Position;
        Vector3 toCamera = camera - ant.Owner.Position;
        ant.Owner.Rotation = Maths.LookRotation(
            Math.Abs(toCamera.X) > Math.Abs(toCamera.Z) ? new(Math.Sign(toCamera.X), 0, 0) : new(0, 0, Math.Sign(toCamera.Z)));
        game.Step(0.5);

        // A point of the model's volumes that a ray from the camera meets before it meets the box behind it.
        Bounds box = ant.Owner.Expect<BoxVolume>().Bounds;
        Vector3? front = null;
        foreach (SphereVolume ball in ant.Owner.Expect("Model").GetAllInChildren<SphereVolume>())
        {
            float radius = ball.Bounds.Extents.X;
            for (int i = 0; i < 800 && front is null; i++)
            {
                (float up, float round) = (MathF.PI * (i / 40 + 0.5f) / 20, MathF.PI * 2 * (i % 40) / 40);
                var way = new Vector3(MathF.Sin(up) * MathF.Cos(round), MathF.Cos(up), MathF.Sin(up) * MathF.Sin(round));
                Vector3 point = ball.WorldCentre + way * radius * 0.98f;
                var ray = new Ray(camera, point - camera);
                if (Enters(ray, box) is float atBox && Vector3.Distance(camera, point) < atBox)
                {
                    front = point;
                }
            }
        }
        Assert.NotNull(front);

        Vector2 press = game.ToWindow(front.Value);
        game.Hold(press);
        Assert.True(ant.IsDrop);
        game.Release(press);
    });

    /// <summary>
    /// Thirty ants of thirty soldiers crowd the base. A tap low on an ant's body, or on its badge, mostly takes that very
    /// ant and not one that stands in front of it: the boxes keep to the bodies.
    /// </summary>
    [Fact]
    public void InACrowdATapMostlyTakesTheAntThatItLandsOn() => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(1, 30)]);
        var (tries, byBody, byBadge) = (0, 0, 0);
        for (var round = 0; round < 3; round++)
        {
            PureAntManager.Instance.StopAllPureAnt(false);
            game.Step(6);
            PureAntManager.Instance.StopAllPureAnt(true);
            foreach (var ant in Ants.ToList())
            {
                tries++;
                byBody += TakesIt(game, ant, game.ToWindow(ant.Owner.Position) - new Vector2(0, 15)) ? 1 : 0;
                byBadge += TakesIt(game, ant, game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position)) ? 1 : 0;
            }
        }

        Assert.True(
            byBody >= tries * 0.5 && byBadge >= tries * 0.8, $"Of {tries}, {byBody} by the body, {byBadge} by the badge.");
    });

    /// <summary>
    /// In a crowd, an ant taken low on its body, or by its badge, and carried to a point of the floor stands right under
    /// the pointer, however far above its feet it was taken.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(-1)]
    public void ACarriedAntStandsUnderThePointer(float above) => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(0, 30).Select(i => 1 + i % 10)]);
        game.Step(4);
        var floor = PureBaseRoom.mTransFloor!.Bounds;
        List<PureAntController> crowd = [.. Ants];
        var taken = 0;
        for (var i = 0; i < crowd.Count; i += 3)
        {
            PureAntController ant = crowd[i];
            if (!ant.IsFree)
            {
                continue;
            }

            Vector2 press = above < 0
                ? game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position)
                : game.ToWindow(ant.Owner.Position) - new Vector2(0, above);
            game.Hold(press);
            if (crowd.SingleOrDefault(each => each.IsDrop) is not { } held)
            {
                // An ant that a merge placed later took the press; it must be let go before the next.
                game.Release(press);
                game.Step(1.5);
                continue;
            }

            taken++;
            var spot = (floor.Centre + new Vector3((i % 4 - 1.5f) * 4, 0, (i % 5 - 2) * 4)) with { Y = 0 };
            Vector2 target = game.ToWindow(spot);
            foreach (var along in (ReadOnlySpan<float>)[0.25f, 0.5f, 0.75f, 1])
            {
                Vector2 pointer = Vector2.Lerp(press, target, along);
                game.Hold(pointer);
                float off = Vector2.Distance(game.ToWindow(held.Owner.Position), pointer);
                Assert.True(off <= Reach, $"{held.Owner.Name} stands {off} pixels from the pointer.");
            }

            game.Release(target);
            game.Step(1.5);
            game.Views.Where(view => view != nameof(PureView)).ToList().ForEach(UIManager.Instance.HidePanel);
            game.Step(0.5);
        }

        Assert.True(taken >= 7, $"{taken} of 10 ants were taken.");
    });

    /// <summary>
    /// The held ant's mark comes a few frames after the press. An ant tapped and let go before it came, or put away before
    /// it came, wears no mark.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkThatComesAfterTheAntWasLetGoIsNotWorn(bool isPutAway) => Sandbox.Play(game =>
    {
        BasePlayer player = With(game, 4);
        PureAntManager.Instance.StopAllPureAnt(true);
        PureAntController ant = Ants.Single();
        Vector2 point = player.PointOf(ant);
        game.Hold(point);
        Assert.True(ant.IsDrop);
        Assert.Empty(Marks(ant));
        game.Release(point);
        if (isPutAway)
        {
            player.Leave();
            game.Step(1);
            player.Enter();
        }

        game.Step(1);
        Assert.Empty(Marks(ant));

        // A mark that has come is worn while the ant is held, and taken off when it is let go.
        PureAntManager.Instance.StopAllPureAnt(true);
        point = player.PointOf(ant);
        game.Hold(point);
        game.Step(0.5);
        Assert.Single(Marks(ant));
        game.Release(point);
        Assert.Empty(Marks(ant));
    });

    /// <summary>How far along a ray it enters a box; null when it passes by.</summary>
    private static float? Enters(Ray ray, Bounds box)
    {
        var (near, far) = (0f, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            float from = ray.Origin[axis], along = ray.Direction[axis];
            if (Math.Abs(along) < 1e-6f)
            {
                if (from < box.Min[axis] || from > box.Max[axis])
                {
                    return null;
                }
                continue;
            }
            float one = (box.Min[axis] - from) / along, two = (box.Max[axis] - from) / along;
            (near, far) = (Math.Max(near, Math.Min(one, two)), Math.Min(far, Math.Max(one, two)));
        }
        return near <= far ? near : null;
    }

    private static List<SceneObject> Marks(PureAntController ant) =>
        [.. ant.Owner.Expect("Effect").Children.Where(effect => effect.IsActive)];

    /// <summary>Whether a press at the point takes the ant. The ant is let go where it was, and the base made quiet.</summary>
    private static bool TakesIt(Pilot game, PureAntController ant, Vector2 point)
    {
        game.Hold(point);
        bool isTaken = ant.IsDrop;
        game.Release(point);
        game.Views.Where(view => view != nameof(PureView)).ToList().ForEach(UIManager.Instance.HidePanel);
        PureAntManager.Instance.StopAllPureAnt(true);
        game.StepFrames();
        return isTaken;
    }
}
