using AntColony.Desktop.Windowing;

namespace AntColony.Dev.Gallery;

/// <summary>Pictures of templates standing in the world, as the game's cameras see them.</summary>
internal static class FieldShot
{
    private const int UnitsInARow = 5;
    private const float UnitSpacing = 4;

    /// <summary>Far from whatever a running game has on its stage.</summary>
    private static readonly Vector3 Site = new(-2000, 0, 0);

    /// <summary>The battle camera's x, y, z and pitch.</summary>
    public static Vector4 BattlePose { get; } = new(0, 52, -42, 55);

    /// <summary>Makes an empty place, seen by a camera that draws over all others.</summary>
    private static SceneObject AddSite(Vector4 pose)
    {
        var site = new SceneObject("Site") { Position = Site };
        var eye = new SceneObject("Camera", site) { LocalPosition = pose.AsVector3(), LocalEuler = new Vector3(pose.W, 0, 0) };
        eye.Add(new Camera { FieldOfView = 40, Near = 1, Far = 300, Depth = int.MaxValue, Background = Color.Parse("#e9b873") });
        return site;
    }

    /// <summary>Templates that are units stand in rows on the field; all others stand where they were authored.</summary>
    public static void Take(GameWindow window, IEnumerable<string> templates, Vector4 pose, string file)
    {
        var site = AddSite(pose);
        var spawned = templates.Select(path => Template.Load(path).Spawn(site)).ToList();
        foreach (var (index, unit) in spawned.Where(thing => thing.Find("HitPoint") is not null).Index())
        {
            var row = index / UnitsInARow;
            unit.LocalPosition = new Vector3(index % UnitsInARow - UnitsInARow / 2, 0, row * 1.25f - 4) * UnitSpacing;
            unit.Euler = new Vector3(0, row % 2 * 180, 0);
        }

        window.SaveShot(file);
        site.DestroyNow();
    }
}
