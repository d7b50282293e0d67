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
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* vertexData = CollectionsMarshal.AsSpan(section.Vertices))
        fixed (ushort* indexData = CollectionsMarshal.AsSpan(section.Indices))
        {
            vertices = Rlgl.LoadVertexBuffer(vertexData, section.Vertices.Count * sizeof(MeshVertex), false);
            indices = Rlgl.LoadVertexBufferElement(indexData, count * sizeof(ushort), false);
        }

        for (var attribute = 0u; attribute < 3; attribute++)
        {
            var isColour = attribute == 2;
            var type = isColour ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT;
            Rlgl.SetVertexAttribute(attribute, 4, type, isColour, sizeof(MeshVertex), (int)attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(attribute);
        }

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
}
