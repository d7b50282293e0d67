/*
 * Uploads a mesh section's vertices and 16-bit indices once, then draws them as any number of
 * instances. The constructor records both buffers and the attribute layout in a vertex array, so
 * Draw only binds that array; shader, uniforms and pipeline switches must be set before it.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>A mesh section on the graphics device.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int count;

    public DeviceMesh(MeshSection section)
    {
        count = section.Indices.Count;
        // Bound before the buffers load, because the array remembers the index buffer and
        // attributes set while it is bound.
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* vertexData = CollectionsMarshal.AsSpan(section.Vertices))
        fixed (ushort* indexData = CollectionsMarshal.AsSpan(section.Indices))
        {
            vertices = Rlgl.LoadVertexBuffer(vertexData, section.Vertices.Count * sizeof(MeshVertex), false);
            indices = Rlgl.LoadVertexBufferElement(indexData, count * sizeof(ushort), false);
        }

        // The attributes start at bytes 0, 16, 32 and 36; the byte ones are normalised, so 255
        // reads as 1.0.
        Describe(0, Rlgl.FLOAT, 0);
        Describe(1, Rlgl.FLOAT, sizeof(Vector4));
        Describe(2, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector4));
        Describe(3, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector4) + sizeof(uint));
        Rlgl.DisableVertexArray();
    }

    public void Draw(int instances)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElementsInstanced(0, count, null, instances);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
    }

    private static void Describe(uint attribute, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, 4, type, type == Rlgl.UNSIGNED_BYTE, sizeof(MeshVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
