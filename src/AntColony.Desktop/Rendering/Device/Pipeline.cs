using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>Sets the device's fixed switches, so that no pass depends on what the one before it left.</summary>
internal static class Pipeline
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private static uint noVertices;

    public enum Faces
    {
        Both,
        Outer,
        Inner,
    }

    public static void Set(Faces faces, bool testsDepth, bool writesDepth, bool blends)
    {
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(faces != Faces.Both, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // In our left-handed space outer faces run clockwise, which the device takes for their backs.
        Rlgl.SetCullFace(faces == Faces.Outer ? CullFront : CullBack);
    }

    public static void Reset() => Set(Faces.Both, testsDepth: false, writesDepth: true, blends: true);

    /// <summary>Draws triangles whose corners the vertex shader makes up from their numbers.</summary>
    public static void DrawGenerated(int corners, int instances = 1)
    {
        noVertices = noVertices == 0 ? Rlgl.LoadVertexArray() : noVertices;
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArrayInstanced(0, corners, instances);
    }

    /// <summary>Takes a point, given relative to the viewpoint's position, to the device's clip space.</summary>
    public static Matrix4x4 ViewProjection(in Viewpoint view)
    {
        var range = view.Far - view.Near;
        var projection = new Matrix4x4 { M11 = 1 / view.Half.X, M22 = 1 / view.Half.Y };
        (projection.M33, projection.M43, projection.M34, projection.M44) = view.IsFlat
            ? (2 / range, -(view.Far + view.Near) / range, 0, 1)
            : ((view.Far + view.Near) / range, -2 * view.Far * view.Near / range, 1, 0);
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view.Rotation)) * projection;
    }

    private static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();
}
