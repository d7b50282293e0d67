/*
 * Measures how the cost of a frame grows with the number of animated soldiers in view. The crowd
 * is built up in one scene, and at each size full frames, a stage step and a draw, take turns with
 * bare draws of the same scene. The printed ratio compares the medians of the two.
 */
using AntColony.Desktop.Windowing;
using AntColony.Dev.Gallery;

namespace AntColony.Dev.Bench;

/// <summary>Draws crowds of walking soldiers of every kind on a terrain, without the game's rules or screens.</summary>
public sealed class CrowdBench : IBench
{
    private const int Frames = 90;
    private const int Columns = 10;

    private static readonly int[] Crowds = [0, 60, 200];

    public void Run()
    {
        VirtualDisplay.Ensure();
        using var window = new GameWindow(540, 960);
        var site = FieldShot.AddSite(FieldShot.BattlePose);
        Template.Load("models/terrains/Garden").Spawn(site);
        var soldiers = ModelFiles.In("models/soldiers").ConvertAll(Template.Load);
        var placed = 0;
        // The count of placed soldiers carries over from one size to the next, so the sizes must
        // ascend: going from 60 to 200 adds 140.
        foreach (var crowd in Crowds)
        {
            for (; placed < crowd; placed++)
            {
                var soldier = soldiers[placed % soldiers.Count].Spawn(site);
                // Soldier 23 stands in column 3 of row 2, at x = (3 - 4.5) * 2.1 = -3.15 and z =
                // (2 - 10) * 2.1 = -16.8.
                soldier.LocalPosition = new Vector3(placed % Columns - (Columns - 1) / 2f, 0, placed / Columns - 10) * 2.1f;
                soldier.Require<Animator>().Play("Move");
            }

            // One frame goes untimed, so that the first drawing of the new soldiers stays out of
            // the samples.
            Frame();
            var (whole, bare) = (new List<double>(), new List<double>());
            for (var frame = 0; frame < Frames; frame++)
            {
                whole.Add(Samples.Once(Frame));
                bare.Add(Samples.Once(window.DrawBare));
            }

            var ratio = new Samples(whole).Median / new Samples(bare).Median;
            Console.WriteLine($"{crowd,3} soldiers: {new Samples(whole)}; {ratio:0.00} times a bare instanced draw");
        }

        void Frame()
        {
            Stage.Step(1 / 30f);
            window.Draw();
        }
    }
}
