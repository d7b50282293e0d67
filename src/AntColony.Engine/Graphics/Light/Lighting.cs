namespace AntColony.Engine.Graphics;

/// <summary>The light and air of the world. Previews and portraits have a light of their own.</summary>
public static class Lighting
{
    /// <summary>Towards the sun. It never moves, since lightmaps are baked for it.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.5f, 0.82f, -0.18f));

    public static Color Daylight { get; } = new(1, 0.95f, 0.82f, 1);

    public static Color DaySky { get; } = new(0.8f, 0.82f, 0.9f, 1);

    public static Color DayEquator { get; } = new(0.78f, 0.75f, 0.78f, 1);

    public static Color DayGround { get; } = new(0.7f, 0.6f, 0.58f, 1);

    public static bool FogEnabled { get; set; }

    public static Color FogColor { get; set; }

    public static float FogStart { get; set; }

    public static float FogEnd { get; set; } = 300;

    /// <summary>The light on faces that look up.</summary>
    public static Color AmbientSky { get; set; } = DaySky;

    public static Color AmbientEquator { get; set; } = DayEquator;

    public static Color AmbientGround { get; set; } = DayGround;

    /// <summary>The scene's lightmaps; a model names one by its place here. Loading a scene empties the list.</summary>
    public static List<Texture> Lightmaps { get; } = [];
}
