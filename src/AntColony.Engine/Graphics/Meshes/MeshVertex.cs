using System.Runtime.InteropServices;

namespace AntColony.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer reads it. The colour is RGBA bytes, with the glow in A.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, float Joint, Vector3 Normal, float Gloss, uint Colour);
