using static AntColony.Game.Tests.AntBase.BasePlayer;

namespace AntColony.Game.Tests.AntBase;

/// <summary>A base full of wandering ants, played as a person plays it: by the levels on the badges.</summary>
public sealed class CrowdTests
{
    private const int Tries = 50;
    private const int LeastHits = 45;

    /// <summary>About as long as a quick hand takes from one ant to another.</summary>
    private const double DragSeconds = 0.6;

    [Fact]
    public void ADragFromABadgeToWhereATwinsBadgeWasAtThePressMergesThem() => Sandbox.Play(game =>
    {
        With(game, [.. Enumerable.Range(1, 10).SelectMany(level => Enumerable.Repeat(level, 3))]);
        Vector2 BadgeOf(PureAntController ant) => game.ToWindow(ant.Canvas!.Owner.Expect("Content/Layout/Img").Position);
        var hits = 0;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            (PureAntController held, PureAntController twin) = Ants.Where(ant => ant.IsFree)
                .GroupBy(ant => ant.AntInfo.pSoldierId)
                .Where(kind => kind.Count() >= 2)
                .Select(kind => (kind.First(), kind.Last()))
                .ElementAt(attempt % 5);
            int kind = held.AntInfo.pSoldierId;
            game.Drag([BadgeOf(held), BadgeOf(twin)], DragSeconds);
            if (held.IsMerge)
            {
                hits++;

                // One of the kind comes back, so that the base stays as full.
                game.Step(1.5);
                PureAntManager.Instance.NotifyGetAntNoView(kind, 1, showGetView: false);
            }

            game.Views.Where(view => view != nameof(PureView)).ToList().ForEach(UIManager.Instance.HidePanel);
            game.Step(0.5);
        }

        Assert.True(hits >= LeastHits, $"{hits} of {Tries} drags merged.");
        Assert.Equal(30, Ants.Count);
    });
}
