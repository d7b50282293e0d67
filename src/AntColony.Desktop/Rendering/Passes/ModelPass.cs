/*
 * Draws the draw list's batches on the device, one pass per public draw method. A pass sets the
 * pipeline state, lets Prepare bind a program with the instance table, view and atmosphere, and
 * then has DrawSections issue the instanced calls. The list must already hold the picture's
 * models, and Atmosphere must be set, before a pass runs. Meshes and textures reach the device
 * through caches on first use, and EndFrame closes the frame for both.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace AntColony.Desktop.Rendering;

/// <summary>Draws the batches of a draw list, each with one instanced call a section.</summary>
internal sealed class ModelPass(DrawList list)
{
    /// <summary>Five seconds. Every battle loads its scenery anew, and what is kept here holds on to the old.</summary>
    private const int KeptFrames = 150;

    private readonly ShaderProgram solid = ModelShaders.Solid();
    private readonly ShaderProgram hull = ModelShaders.Hull();
    private readonly ShaderProgram ground = ModelShaders.Ground();
    private readonly ShaderProgram blob = ModelShaders.Blob();
    /// <summary>
    /// Built on the first DrawBare, so a run that never calls it does not pay for compiling this
    /// program.
    /// </summary>
    private readonly Lazy<ShaderProgram> bare = new(ModelShaders.Bare);
    private readonly DeviceCache<MeshSection, DeviceMesh> meshes =
        new(section => new(section), mesh => mesh.Dispose(), KeptFrames);
    private readonly DeviceCache<Texture, uint> textures =
        new(texture => DeviceTextures.Create(texture.Width, texture.Height, texture.Pixels), Rlgl.UnloadTexture, KeptFrames);

    public Atmosphere Atmosphere { get; set; }

    public void DrawSolid()
    {
        Pipeline.Set(Pipeline.Faces.Outer, testsDepth: true, writesDepth: true, blends: false);
        DrawShapes(translucent: false);

        // Last, so that the pixels which models cover are never shaded.
        Prepare(ground);
        foreach (var batch in list.Batches)
        {
            if (batch.First.Sculpture.Ground is not null)
            {
                DrawGround(batch);
            }
        }
    }

    /// <param name="width">As a part of half the picture's width and height.</param>
    public void DrawOutlines(Vector2 width)
    {
        // Only inner faces are drawn, pushed outwards by the shader. The depth test hides them
        // behind the model's own front, so just the rim shows.
        Pipeline.Set(Pipeline.Faces.Inner, testsDepth: true, writesDepth: true, blends: false);
        Prepare(hull);
        hull.Set("lineWidth", width);
        foreach (var batch in list.Batches)
        {
            if (!batch.IsTranslucent)
            {
                DrawSections(hull, batch, null);
            }
        }
    }

    public void DrawShadows(bool keepsAlpha)
    {
        // Shadows are tested against the solid models but write no depth, so overlapping blobs
        // blend instead of cutting into each other.
        Pipeline.Set(Pipeline.Faces.Both, testsDepth: true, writesDepth: false, blends: true);
        Rlgl.ColorMask(true, true, true, !keepsAlpha);
        Prepare(blob);
        // The radius, out of 1, within which a blob keeps its full strength. A resolution numbered
        // 2 gives 0.45; the shader's smoothstep needs this to stay below 1.
        blob.Set("core", 0.25f + 0.1f * (int)(Sun.Current?.ShadowResolution ?? ShadowResolution.Medium));
        blob.Set("first", list.FirstShadow);
        blob.Set("stride", DrawList.CellsPerShadow);
        Pipeline.DrawGenerated(6, list.ShadowCount);
        // The mask is device state and would otherwise carry over into the passes that follow.
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Depth first and colour second, so that a fading model does not show its insides.</summary>
    public void DrawTranslucent()
    {
        Pipeline.Set(Pipeline.Faces.Outer, testsDepth: true, writesDepth: true, blends: true);
        Rlgl.ColorMask(false, false, false, false);
        DrawShapes(translucent: true);
        Rlgl.ColorMask(true, true, true, true);
        DrawShapes(translucent: true);
    }

    public void DrawBare()
    {
        Pipeline.Set(Pipeline.Faces.Outer, testsDepth: true, writesDepth: true, blends: false);
        Prepare(bare.Value);
        foreach (var batch in list.Batches)
        {
            DrawSections(bare.Value, batch, null);
            // The call above passes null and so skips sections that belong to a ground sheet; they
            // need a call of their own.
            if (batch.First.Sculpture.Ground is { } sheet)
            {
                DrawSections(bare.Value, batch, sheet);
            }
        }
    }

    /// <summary>Frees the list's meshes at once, after a picture that is drawn only once.</summary>
    public void Forget()
    {
        // Reads the batches of the picture just drawn, so it must run before the list is begun
        // again.
        foreach (var batch in list.Batches)
        {
            Array.ForEach(batch.Mesh.Sections, meshes.Remove);
        }
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    private void DrawShapes(bool translucent)
    {
        Prepare(solid);
        // Forward points away from the eye, so subtracting it gives the direction midway between
        // sun and viewer, one for the whole picture.
        solid.Set("halfway", Vector3.Normalize(Atmosphere.ToSun - list.View.Forward));
        solid.Set("translucent", translucent ? 1f : 0f);
        foreach (var batch in list.Batches)
        {
            if (batch.IsTranslucent == translucent)
            {
                DrawSections(solid, batch, null);
            }
        }
    }

    private void DrawGround(in DrawList.Batch batch)
    {
        var model = batch.First;
        var sheet = model.Sculpture.Ground!;
        // An index that is negative or past the end falls back to the sculpture's own shadows.
        var hasLightmap = model.LightmapIndex >= 0 && model.LightmapIndex < Lighting.Lightmaps.Count;
        var lightmap = hasLightmap ? Lighting.Lightmaps[model.LightmapIndex] : model.Sculpture.Shadows;
        var (pictureId, lightmapId) = (textures[sheet.Picture], textures[lightmap]);
        ground.SetTexture("picture", 2, pictureId);
        ground.SetTexture("lightmap", 3, lightmapId);
        ground.Set("area", sheet.Area);
        ground.Set("lightmapPlace", model.LightmapScaleOffset);
        DrawSections(ground, batch, sheet);
    }

    private void DrawSections(ShaderProgram program, in DrawList.Batch batch, Ground? sheet)
    {
        program.Set("first", batch.FirstCell);
        program.Set("stride", batch.CellsPerInstance);
        foreach (var section in batch.Mesh.Sections)
        {
            // A null sheet picks the ordinary sections, any other only the sections of that sheet.
            if (section.Ground == sheet && list.MayShow(batch, section))
            {
                meshes[section].Draw(batch.Count);
            }
        }
    }

    private void Prepare(ShaderProgram program)
    {
        // Comes first because uniforms are set on the program in use.
        program.Use();
        program.SetTexture("table", 1, list.Table.TextureId);
        program.Set("viewProjection", Pipeline.ViewProjection(list.View));
        Atmosphere.ApplyTo(program);
    }
}
