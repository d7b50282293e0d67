using System.Runtime.InteropServices;

namespace AntColony.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer reads it.</summary>
/// <param name="Colour">RGBA bytes, with the glow in A.</param>
/// <param name="Outward">Bytes for x, y and z around 128: the way that a close-up's outline stands off from here.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(
    Vector3 Position, float Joint, Vector3 Normal, float Gloss, uint Colour, uint Outward = 0)
{
    /// <summary>Four numbers from 0 to 1 as bytes.</summary>
    internal static uint Pack(Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
