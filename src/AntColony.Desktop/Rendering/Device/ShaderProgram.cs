/*
 * Compiles two shaders under a shared version line and sets their uniforms by name. Values go to
 * whichever program is enabled, so Use must come before any Set or SetTexture.
 */
using Raylib_cs;

namespace AntColony.Desktop.Rendering;

/// <summary>A compiled pair of shaders, with its uniforms set by name.</summary>
internal sealed unsafe class ShaderProgram(string vertex, string fragment)
{
    private const string Version = "#version 330\n";

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
    private readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Numerics matrices are meant for row vectors and the shaders multiply column vectors, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // Slot 0 becomes active again, so that later binds which name no slot don't replace this
        // texture.
        Rlgl.ActiveTextureSlot(0);
        Set(name, slot);
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Location(name), value, (int)type, 1);

    /// <summary>
    /// Each name is looked up once. An unknown name gives -1, which is kept too, and the device
    /// ignores values set there.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
