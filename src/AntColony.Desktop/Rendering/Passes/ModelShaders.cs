/*
 * Builds the GLSL programs that ModelPass draws with, by joining shared pieces of source to a main
 * function for each stage. The vertex stages of models start from Posing, whose pose() must run
 * before main reads position, facing or fog, or adjusts gl_Position. Blob takes no vertex data: it
 * makes the six corners of a quad from bits of gl_VertexID, so vertex 0 gives (-1, -1) and vertex
 * 1 gives (1, -1). Uniforms are matched by name with the strings that ModelPass sets, so a rename
 * has to be made on both sides. Each call of a factory method makes a new program.
 */
namespace AntColony.Desktop.Rendering;

/// <summary>
/// The look of the world. A software renderer pays for every pixel, so whatever varies slowly is worked out at the corners.
/// An instance's cells are its tint with the alpha to write, then three for each joint, relative to the camera.
/// </summary>
internal static class ModelShaders
{
    /// <summary>
    /// Hull mixes this with half of the surface's colour: 15 per cent of that without glow, 45 per
    /// cent at full glow. The closing line break keeps the source that is appended next on a line
    /// of its own.
    /// </summary>
    public const string Ink = "const vec3 ink = vec3(0.2, 0.09, 0.04);\n";

    /// <summary>
    /// The pixel stage shared by Hull and Bare. A vertex stage paired with it must declare an
    /// output named colour of type vec3. Alpha is written as 1, so an instance's tint alpha has no
    /// effect here.
    /// </summary>
    private const string Unlit = "in vec3 colour; out vec4 pixel; void main() { pixel = vec4(colour, 1.0); }";

    /// <summary>
    /// Joined into vertex stages through Posing and into Ground's pixel stage directly, so it may
    /// use only what both stages allow. Both functions scale the ambient colour: with a sunlight
    /// channel of 1, inSun gives 0.62 + 0.66 = 1.28 times the ambient, against 0.86 for red in the
    /// shade. Results can therefore pass 1, which Solid cuts off at the end. The blank last line
    /// supplies the line break before the next piece.
    /// </summary>
    private const string Light = """
        uniform vec3 sunlight, sky, equator, earth, fogColour;
        uniform vec2 fogRange;
        vec3 inShade(vec3 ambient) { return ambient * vec3(0.86, 0.8, 0.98); }
        vec3 inSun(vec3 ambient) { return ambient * (0.62 + 0.66 * sunlight); }

        """;

    /// <summary>
    /// Cell 0 is the tint, so joint 0 reads cells 1 to 3 and joint 2 reads cells 7 to 9. The three
    /// cells are the rows of a 3 by 4 matrix, and the 1 in rest brings in the offset held in their
    /// w. Multiplying restFacing from the left applies the same rows without the offset, and
    /// normalize takes out the scale. Positions are relative to the camera, so their length is the
    /// distance for the fog: with a fogRange of (50, 0.02), fog is 0 up to 50, 0.5 at 75 and 1 from
    /// 100 on.
    /// </summary>
    private const string Posing = InstanceTable.Reader + Light + """
        layout(location = 0) in vec4 positionAndJoint;
        layout(location = 1) in vec4 normalAndGloss;
        layout(location = 2) in vec4 colourAndGlow;
        uniform mat4 viewProjection;
        vec3 position, facing;
        float fog;
        void pose(vec3 restFacing) {
            int joint = 1 + int(positionAndJoint.w) * 3;
            vec4 x = cell(joint), y = cell(joint + 1), z = cell(joint + 2), rest = vec4(positionAndJoint.xyz, 1.0);
            position = vec3(dot(x, rest), dot(y, rest), dot(z, rest));
            facing = normalize(restFacing * mat3(x.xyz, y.xyz, z.xyz));
            fog = clamp((length(position) - fogRange.x) * fogRange.y, 0.0, 1.0);
            gl_Position = viewProjection * vec4(position, 1.0);
        }

        """;

    /// <summary>Two tones, a small highlight and a darkened rim.</summary>
    public static ShaderProgram Solid() => new(
        Posing + """
        out vec4 normalAndRim, litAndAlpha, shadedAndGloss;
        void main() {
            pose(normalAndGloss.xyz);
            vec4 tint = cell(0);
            vec3 colour = colourAndGlow.rgb * tint.rgb;
            vec3 ambient = mix(equator, facing.y > 0.0 ? sky : earth, abs(facing.y));
            float glow = colourAndGlow.a;
            normalAndRim = vec4(facing, abs(dot(facing, normalize(position))) + glow + fog);
            litAndAlpha = vec4(mix(colour * mix(inSun(ambient), vec3(1.0), glow), fogColour, fog), tint.a);
            vec3 shaded = colour * mix(inShade(ambient), vec3(1.0), glow);
            shadedAndGloss = vec4(mix(shaded, fogColour, fog), normalAndGloss.w * (1.0 - fog));
        }
        """,
        """
        in vec4 normalAndRim, litAndAlpha, shadedAndGloss;
        uniform vec3 toSun, halfway;
        uniform float translucent;
        out vec4 pixel;
        void main() {
            vec3 normal = normalize(normalAndRim.xyz);
            float sun = dot(normal, toSun);
            vec3 colour = mix(shadedAndGloss.rgb, litAndAlpha.rgb, smoothstep(0.04, 0.26, sun) * (0.74 + 0.3 * sun));
            colour *= mix(vec3(0.72, 0.66, 0.72), vec3(1.0), smoothstep(0.05, 0.5, normalAndRim.w));
            float shine = dot(normal, halfway);
            colour += shadedAndGloss.w * (0.62 * smoothstep(0.962, 0.978, shine) + 0.2 * smoothstep(0.72, 1.0, shine));
            pixel = vec4(min(colour, 1.0) * mix(1.0, litAndAlpha.a, translucent), litAndAlpha.a);
        }
        """);

    /// <summary>The model's inner faces, pushed outwards on screen: a line around every shape, for close-ups.</summary>
    public static ShaderProgram Hull() => new(
        Posing + Ink + """
        layout(location = 3) in vec4 restOutward;
        uniform vec2 lineWidth;
        out vec3 colour;
        void main() {
            pose(restOutward.xyz * 2.0 - 1.0);
            // A little further away, so that it stays behind a leaf, whose two faces lie in one place.
            gl_Position = viewProjection * vec4(position * 1.004, 1.0);
            vec4 outward = viewProjection * vec4(facing, 0.0);
            vec2 onScreen = (outward.xy - gl_Position.xy / gl_Position.w * outward.w) / lineWidth;
            gl_Position.xy += onScreen / max(length(onScreen), 1e-5) * lineWidth * gl_Position.w;
            colour = mix(ink, colourAndGlow.rgb * 0.5, 0.15 + 0.3 * colourAndGlow.a);
        }
        """,
        Unlit);

    /// <summary>No light at all.</summary>
    public static ShaderProgram Bare() =>
        new(Posing + "out vec3 colour; void main() { pose(normalAndGloss.xyz); colour = colourAndGlow.rgb; }", Unlit);

    /// <summary>Painted ground under a lightmap.</summary>
    public static ShaderProgram Ground() => new(
        Posing + """
        uniform vec4 area;
        out vec4 placeFogAlpha;
        void main() {
            pose(normalAndGloss.xyz);
            placeFogAlpha = vec4((positionAndJoint.xz - area.xy) / (area.zw - area.xy), fog, cell(0).a);
        }
        """,
        Light + """
        in vec4 placeFogAlpha;
        uniform sampler2D picture, lightmap;
        uniform vec4 lightmapPlace;
        out vec4 pixel;
        void main() {
            float sun = texture(lightmap, placeFogAlpha.xy * lightmapPlace.xy + lightmapPlace.zw).r;
            vec3 colour = texture(picture, placeFogAlpha.xy).rgb * mix(inShade(sky), inSun(sky), 0.24 + 0.72 * sun);
            pixel = vec4(mix(colour, fogColour, placeFogAlpha.z), placeFogAlpha.w);
        }
        """);

    /// <summary>Blob shadows. A shadow's cells are its centre with its strength, then its two half axes.</summary>
    public static ShaderProgram Blob() => new(
        InstanceTable.Reader + """
        uniform mat4 viewProjection;
        out vec3 placeAndStrength;
        void main() {
            vec2 corner = vec2((50 >> gl_VertexID) & 1, (44 >> gl_VertexID) & 1) * 2.0 - 1.0;
            vec4 centre = cell(0);
            placeAndStrength = vec3(corner, centre.w);
            gl_Position = viewProjection * vec4(centre.xyz + cell(1).xyz * corner.x + cell(2).xyz * corner.y, 1.0);
        }
        """,
        """
        in vec3 placeAndStrength;
        uniform float core;
        out vec4 pixel;
        void main() {
            float cover = placeAndStrength.z * 0.36 * (1.0 - smoothstep(core, 1.0, length(placeAndStrength.xy)));
            pixel = vec4(0.16, 0.07, 0.2, 1.0) * cover;
        }
        """);
}
