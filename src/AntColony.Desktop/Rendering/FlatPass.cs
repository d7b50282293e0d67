/*
 * Draws the triangles that TriangleBatch collects from a camera, run by run in the batch's order.
 * Draw uploads the corners of all runs into one growing buffer and sets the state they share, then
 * DrawRun sets depth test, clip and texture for each. Scissoring is off and depth writing on again
 * afterwards, but blending, culling and the depth test stay as the pass left them.
 */
using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>Draws a camera's canvases, particles and trails over its solid world.</summary>
internal sealed unsafe class FlatPass
{
    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 uvAndGrey;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec3 place;
        out vec4 tint;
        void main()
        {
            place = uvAndGrey;
            tint = color;
            gl_Position = viewProjection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// The third part of place fades colour to grey: pure red has a grey of 0.3, so at 0.5 it
    /// becomes (0.65, 0.15, 0.15).
    /// </summary>
    private const string FragmentShader = """
        #version 330
        in vec3 place;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 result;
        void main()
        {
            vec4 color = texture(picture, place.xy) * tint;
            result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), place.z), color.a);
        }
        """;

    private readonly TriangleBatch batch = new();
    private readonly TextureStore textures = new();
    private readonly Shader program = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly int viewProjectionSlot;
    private uint buffer;
    /// <summary>
    /// In bytes, not corners; zero until the first upload makes the buffer.
    /// </summary>
    private int capacity;

    public FlatPass() => viewProjectionSlot = Raylib.GetShaderLocation(program, "viewProjection");

    /// <summary>Draws into the bound target and returns the number of draw calls.</summary>
    /// <param name="camera">Whose view to draw.</param>
    /// <param name="viewProjection">From positions relative to the camera to clip space, for row vectors.</param>
    /// <param name="width">The width of the picture, which starts at the target's corner.</param>
    /// <param name="height">The height of the picture.</param>
    public int Draw(Camera camera, Matrix4x4 viewProjection, int width, int height)
    {
        batch.Collect(camera);
        // Returns before any device state is touched.
        if (batch.Runs.IsEmpty)
        {
            return 0;
        }

        Rlgl.EnableShader(program.Id);
        Rlgl.SetUniformMatrix(viewProjectionSlot, Matrix4x4.Transpose(viewProjection));
        // Must be bound before Upload, which may describe the attributes anew, and the array
        // records them.
        Rlgl.EnableVertexArray(vertexArray);
        Upload(batch.Corners);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // Runs can be hidden by the solid world, but leave no depth that would hide later runs.
        Rlgl.DisableDepthMask();
        Rlgl.ActiveTextureSlot(0);
        foreach (var run in batch.Runs)
        {
            DrawRun(run, new Vector2(width, height));
        }

        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        return batch.Runs.Length;
    }

    private static void ClipTo(Rect? clip, Vector2 size)
    {
        if (clip is not { } shares)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Clips are shares of the picture: 0.25 to 0.75 of 800 pixels gives a start of 200 and an
        // extent of 400. Rounding both edges, rather than the extent, makes clips that share an
        // edge meet without a gap or overlap.
        Vector2 min = Vector2.Round(shares.Min * size), extent = Vector2.Round(shares.Max * size) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)extent.X, (int)extent.Y);
    }

    private static void Describe(uint slot, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(slot, count, type, type == GlUnsignedByte, sizeof(TriangleBatch.Corner), offset);
        Rlgl.EnableVertexAttribute(slot);
    }

    private void DrawRun(in TriangleBatch.Run run, Vector2 size)
    {
        uint texture = textures.Prepare(run.Texture);
        // A run without a device texture is skipped.
        if (texture == 0)
        {
            return;
        }

        if (run.DepthTest)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        ClipTo(run.Clip, size);
        Rlgl.EnableTexture(texture);
        Rlgl.DrawVertexArray(run.First, run.Count);
    }

    private void Upload(ReadOnlySpan<TriangleBatch.Corner> corners)
    {
        int bytes = corners.Length * sizeof(TriangleBatch.Corner);
        // Growing to twice the need spares reallocation: 1000 bytes make room for 2000, so a later
        // 1500 fits. The attributes are described again since the array still points to the old
        // buffer.
        if (bytes > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            capacity = 2 * bytes;
            buffer = Rlgl.LoadVertexBuffer(null, capacity, true);
            Describe(0, 3, GlFloat, 0);
            // Two Vector3s precede the colour, so the offsets are 0, 12 and 24 bytes.
            Describe(1, 3, GlFloat, sizeof(Vector3));
            Describe(2, 4, GlUnsignedByte, 2 * sizeof(Vector3));
        }

        fixed (TriangleBatch.Corner* data = corners)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, bytes, 0);
        }
    }
}
