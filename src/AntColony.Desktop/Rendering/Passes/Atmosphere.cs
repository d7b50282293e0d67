namespace AntColony.Desktop.Rendering;

/// <summary>The light and fog of one picture, as the shaders take them.</summary>
/// <param name="FogRange">Where the fog starts, and how fast it thickens.</param>
internal readonly record struct Atmosphere(
    Vector3 ToSun, Vector3 Sunlight, Vector3 Sky, Vector3 Equator, Vector3 Ground, Vector3 Fog, Vector2 FogRange)
{
    public static Atmosphere World => new(
        Lighting.ToSun,
        Rgb(Sun.Current?.Color ?? Lighting.Daylight),
        Rgb(Lighting.AmbientSky),
        Rgb(Lighting.AmbientEquator),
        Rgb(Lighting.AmbientGround),
        Rgb(Lighting.FogColor),
        new(Lighting.FogStart, Lighting.FogEnabled ? 1 / Math.Max(1e-3f, Lighting.FogEnd - Lighting.FogStart) : 0));

    /// <summary>Clear daylight over the viewer's left shoulder, whatever the world's weather.</summary>
    public static Atmosphere Studio(in Viewpoint view) => new(
        Vector3.Normalize(view.Up * 0.75f - view.Right * 0.5f - view.Forward * 0.55f),
        Rgb(Lighting.Daylight),
        Rgb(Lighting.DaySky),
        Rgb(Lighting.DayEquator),
        Rgb(Lighting.DayGround),
        Vector3.Zero,
        Vector2.Zero);

    public static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("toSun", ToSun);
        program.Set("sunlight", Sunlight);
        program.Set("sky", Sky);
        program.Set("equator", Equator);
        program.Set("earth", Ground);
        program.Set("fogColour", Fog);
        program.Set("fogRange", FogRange);
    }
}
