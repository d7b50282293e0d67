using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>The numbers of every instance in a picture (tints, joints, shadows), which shaders read from a texture.</summary>
internal sealed unsafe class InstanceTable
{
    /// <summary>GLSL that reads the table. An instance's cells start at <c>first + gl_InstanceID * stride</c>.</summary>
    public const string Reader = """
        uniform sampler2D table;
        uniform int first;
        uniform int stride;
        vec4 cell(int offset) {
            int index = first + gl_InstanceID * stride + offset;
            return texelFetch(table, ivec2(index & 511, index >> 9), 0);
        }

        """;

    private const int Columns = 512;

    private Vector4[] cells = new Vector4[Columns * 32];
    private int rowsOnDevice;

    public uint TextureId { get; private set; }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(Vector4 cell)
    {
        if (Count == cells.Length)
        {
            Array.Resize(ref cells, Count * 2);
        }

        cells[Count++] = cell;
    }

    /// <summary>Adds three cells, whose dot products with a point give its x, y and z.</summary>
    public void Add(in Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        Add(columns.X);
        Add(columns.Y);
        Add(columns.Z);
    }

    public void Upload()
    {
        if (rowsOnDevice < cells.Length / Columns)
        {
            Rlgl.UnloadTexture(TextureId);
            rowsOnDevice = cells.Length / Columns;
            TextureId = Rlgl.LoadTexture(null, Columns, rowsOnDevice, PixelFormat.UncompressedR32G32B32A32, 1);
        }

        fixed (Vector4* data = cells)
        {
            var rows = (Count + Columns - 1) / Columns;
            Rlgl.UpdateTexture(TextureId, 0, 0, Columns, rows, PixelFormat.UncompressedR32G32B32A32, data);
        }
    }
}
