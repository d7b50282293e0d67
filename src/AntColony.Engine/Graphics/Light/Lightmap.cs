using SkiaSharp;

namespace AntColony.Engine.Graphics;

/// <summary>Bakes the shadows that scenery throws on its ground: white where the sun reaches, dark where it does not.</summary>
public static class Lightmap
{
    private const float PixelsPerUnit = 6;
    private const float Blur = 0.14f;

    /// <summary>The lightmap of the ground in a template, such as "models/Terrains/Garden". Any thread may call this.</summary>
    public static Texture Bake(string template)
    {
        var models = Template.Load(template).Root.GetAllInChildren<Model>(includeInactive: true);
        var owner = models.Find(model => model.Sculpture.Ground is not null)
            ?? throw new ContentException(template + ".yaml", 0, "there is no Ground to bake a lightmap for");
        return Bake(owner.Sculpture);
    }

    public static Texture Bake(Sculpture scenery) => scenery.Ground!.Draw(PixelsPerUnit, canvas =>
    {
        canvas.Clear(SKColors.White);
        using var blur = SKImageFilter.CreateBlur(Blur, Blur);
        using var soft = new SKPaint { ImageFilter = blur };
        using var black = new SKPaint { Color = SKColors.Black };
        canvas.SaveLayer(soft);
        foreach (var section in scenery.MeshAt(MeshDetail.Crowd).Sections.Where(section => section.Ground is null))
        {
            SKPoint[] corners = [.. section.Vertices.Select(vertex => ShadowOf(vertex.Position))];
            canvas.DrawVertices(SKVertexMode.Triangles, corners, null, null, [.. section.Indices], black);
        }

        canvas.Restore();
    });

    private static SKPoint ShadowOf(Vector3 point)
    {
        var onGround = point - Lighting.ToSun * (Math.Max(0, point.Y) / Lighting.ToSun.Y);
        return new SKPoint(onGround.X, onGround.Z);
    }
}
