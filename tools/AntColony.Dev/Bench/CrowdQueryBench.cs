namespace AntColony.Dev.Bench;

/// <summary>A packed field of units with a body and a hit box, each of which moves and looks around itself every frame.</summary>
public sealed class CrowdQueryBench : IBench
{
    private const int Units = 400;
    private const int Frames = 600;

    public void Run()
    {
        var template = Template.Parse("{SphereVolume: 1, /HitPoint: {BoxVolume: 1.8}}");
        var units = Enumerable.Range(0, Units)
            .Select(_ => template.Spawn(new Vector3(Rng.Range(-10f, 10f), 0, Rng.Range(-20f, 20f)), Quaternion.Identity))
            .ToList();
        var found = new Volume[10];
        var samples = Samples.Of(Frames, () => units.ForEach(unit =>
        {
            unit.Rotation *= Maths.Euler(0, Rng.Range(0f, 20f), 0);
            unit.Position += unit.Forward * 0.2f;
            Space.InSphere(unit.Position, 1, found);
        }));
        Console.WriteLine($"{Units} units moving and querying, a frame: {samples}");
    }
}
