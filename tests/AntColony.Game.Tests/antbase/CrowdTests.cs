using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>A base full of wandering ants, played as a person plays it: by the levels on the badges.</summary>
public sealed class CrowdTests
{
    private const int Crowd = 30;
    private const int Tries = 50;
    private const int LeastHits = 40;

    /// <summary>About as long as a quick hand takes from one ant to another.</summary>
    private const double DragSeconds = 0.6;

    [Fact]
    public void ADragFromABadgeToWhereATwinsBadgeWasAtThePressMergesThem() => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(0, Crowd).Select(i => 1 + i % 10)]);
        Vector2 BadgeOf(PureAntController ant) => game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position);
        var hits = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            List<(PureAntController, PureAntController)> pairs =
            [
                .. Ants.Where(ant => ant.IsFree).GroupBy(ant => ant.AntInfo.pSoldierId).Where(kind => kind.Count() >= 2)
                    .Select(kind => (kind.First(), kind.Last())),
            ];
            (PureAntController held, PureAntController twin) = pairs[attempt % pairs.Count];
            int kind = held.AntInfo.pSoldierId;
            game.Drag([BadgeOf(held), BadgeOf(twin)], DragSeconds);
            hits += held.IsMerge ? 1 : 0;
            game.Step(1.5);
            game.Views.Where(view => view != nameof(PureView)).ToList().ForEach(UIManager.Instance.HidePanel);
            game.Step(0.5);

            // Whatever merged, the base stays as full.
            if (Ants.Count < Crowd)
            {
                PureAntManager.Instance.NotifyGetAntNoView(kind, Crowd - Ants.Count, showGetView: false);
            }
        }

        Assert.True(hits >= LeastHits, $"{hits} of {Tries} drags merged.");
        Assert.Equal(Crowd, Ants.Count);
    });
}
