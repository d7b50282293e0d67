namespace AntColony.Desktop.Rendering;

/// <summary>
/// Copies one surface onto another. For the world it also smooths edges and inks a line around marked models,
/// which in software costs a fraction of multisampling and of drawing every model twice.
/// </summary>
internal sealed class FinishPass
{
    /// <summary>The picture height up to which the line is one pixel wide.</summary>
    private const float HeightPerLinePixel = 860;

    private const string WholePicture = """
        out vec2 place;
        void main() {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string Source = """
        in vec2 place;
        uniform sampler2D source;
        out vec4 pixel;

        """;

    private readonly ShaderProgram copy = new(WholePicture, Source + "void main() { pixel = texture(source, place); }");

    private readonly ShaderProgram finish = new(WholePicture, Source + ModelShaders.Ink + """
        uniform vec2 size;
        uniform int reach;
        vec4 at(int x, int y) {
            return texelFetch(source, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y) * reach, ivec2(0), ivec2(size) - 1), 0);
        }
        float inked(vec4 marks, float own) {
            return dot(step(own + 0.002, marks), vec4(1.0)) + 0.22 * dot(step(marks, vec4(own - 0.002)), vec4(1.0));
        }
        void main() {
            vec4 here = at(0, 0), nw = at(-1, 1), ne = at(1, 1), sw = at(-1, -1), se = at(1, -1);
            vec4 light = vec3(0.3, 0.55, 0.15) * mat4x3(nw.rgb, ne.rgb, sw.rgb, se.rgb);
            vec2 along = vec2(light.x + light.y - light.z - light.w, light.x + light.z - light.y - light.w);
            vec2 stride = along / (max(abs(along.x), abs(along.y)) + 0.03) * 0.8 / size;
            vec3 colour = (here.rgb + texture(source, place + stride).rgb + texture(source, place - stride).rgb) / 3.0;
            float line = 0.42 * inked(vec4(at(0, 1).a, at(0, -1).a, at(1, 0).a, at(-1, 0).a), here.a)
                + 0.16 * inked(vec4(nw.a, ne.a, sw.a, se.a), here.a);
            pixel = vec4(mix(colour, ink, min(line, 0.9)), 1.0);
        }
        """);

    /// <summary>Onto a surface of half the size, this averages each four pixels.</summary>
    public void Copy(Surface source, Surface target) => Draw(copy, source, target);

    public void Finish(Surface source, Surface target)
    {
        finish.Use();
        finish.Set("size", new Vector2(source.Width, source.Height));
        finish.Set("reach", Math.Max(1, (int)MathF.Round(source.Height / HeightPerLinePixel)));
        Draw(finish, source, target);
    }

    private static void Draw(ShaderProgram program, Surface source, Surface target)
    {
        target.Bind();
        Pipeline.Set(Pipeline.Faces.Both, testsDepth: false, writesDepth: false, blends: false);
        program.Use();
        program.SetTexture("source", 2, source.TextureId);
        Pipeline.DrawGenerated(3);
    }
}
