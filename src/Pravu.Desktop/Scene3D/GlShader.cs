/*
 * Builds one graphics program for drawing meshes, in a variant fixed at construction: textured or
 * not, see-through or opaque. The constructor compiles both stages through Attach, links them and
 * looks up the two uniform arrays. Use then selects the program and fills those arrays for one
 * mesh, so it has to run before that mesh is drawn. The order in which Use packs the values must
 * match the unpacking at the top of the vertex shader's main.
 */
using System.Text;

namespace Pravu.Desktop;

/// <summary>The twin of <see cref="Lighting.Shade"/>. Light is worked out at the vertices, which suits weak graphics too.</summary>
internal sealed unsafe class GlShader
{
    /// <summary>
    /// The key light reaches a little past the edge of shadow: with facing at 0, smoothstep gives
    /// about 0.16, so the key still counts for about 0.09. An unlit material has isLit 0, and the
    /// mix then leaves its own colour without light, rim or outline. The last line of main
    /// stretches depths of 0 to w into OpenGL's -w to w.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 coordinates;
        uniform mat4 matrices[3];
        uniform vec4 values[8];
        centroid out vec4 shaded;
        out vec2 onTexture;

        void main() {
            mat4 toWorld = matrices[0], forNormals = matrices[1], toClip = matrices[2];
            vec3 eye = values[0].xyz, towardsKey = values[1].xyz, key = values[2].rgb;
            vec3 sky = values[3].rgb, ground = values[4].rgb, rim = values[5].rgb;
            vec4 tint = values[6], outline = values[7];
            float isLit = values[0].w;

            vec4 world = toWorld * vec4(position, 1);
            vec3 n = normalize(mat3(forNormals) * normal);
            float facing = dot(n, towardsKey);
            vec3 light = mix(ground, sky, n.y / 2 + 0.5)
                + key * (0.6 * smoothstep(-0.15, 0.45, facing) + 0.4 * max(facing, 0));
            float edge = 1 - abs(dot(n, normalize(eye - world.xyz)));
            vec4 own = color * tint;
            vec3 lit = mix(own.rgb * light + rim * edge * edge * edge, outline.rgb, outline.a * smoothstep(0.1, 0.45, edge));

            shaded = vec4(mix(own.rgb, lit, isLit), own.a);
            onTexture = coordinates;
            gl_Position = toClip * world;
            gl_Position.z = 2 * gl_Position.z - gl_Position.w;
        }
        """;

    // Centroid keeps a thin triangle's colour from running wild at samples whose pixel centre lies outside it.
    private const string FragmentSource = """
        centroid in vec4 shaded;
        in vec2 onTexture;
        uniform sampler2D picture;
        out vec4 result;

        void main() {
            vec4 color = TEXTURED ? shaded * texture(picture, onTexture) : shaded;
            result = SEE_THROUGH ? vec4(color.rgb * color.a, color.a) : vec4(color.rgb, 1);
        }
        """;

    private readonly Gl _gl;
    private readonly uint _program;
    private readonly int _matrices;
    private readonly int _values;

    public GlShader(Gl gl, bool textured, bool seeThrough)
    {
        (_gl, _program) = (gl, gl.CreateProgram());
        // Only the fragment source reads these. See-through output is multiplied by its alpha, so
        // blending must expect premultiplied colour.
        var switches =
            $"#define TEXTURED bool({(textured ? 1 : 0)})\n#define SEE_THROUGH bool({(seeThrough ? 1 : 0)})\n";
        Attach(Gl.VertexShader, VertexSource);
        Attach(Gl.FragmentShader, switches + FragmentSource);
        gl.LinkProgram(_program);

        int linked;
        // A stage that did not compile makes linking fail too, so this one check covers both.
        gl.GetProgramiv(_program, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException("The graphics driver refused the scene's shader.");
        (_matrices, _values) = (Locate("matrices\0"u8), Locate("values\0"u8));
    }

    public void Use(Shot shot, Matrix4x4 toClip, PlacedMesh placed)
    {
        var (lighting, material) = (shot.Lighting, placed.Material);
        // These matrices lie in memory row by row and go up untransposed, so GLSL reads the rows
        // as columns, and its matrix * vector equals Vector4.Transform here.
        var matrices = stackalloc[] { placed.ToWorld, Space.ForNormals(placed.ToWorld), toClip };
        var values = stackalloc Vector4[]
        {
            new(shot.View.Position, material.Unlit ? 0 : 1),
            new(lighting.KeyDirection(shot.View), 0),
            new(lighting.Key, 0),
            new(lighting.Sky, 0),
            new(lighting.Ground, 0),
            new(lighting.Rim, 0),
            material.Color.ToVector(),
            material.OutlineColor.ToVector(),
        };
        _gl.UseProgram(_program);
        _gl.UniformMatrix4fv(_matrices, 3, 0, matrices);
        _gl.Uniform4fv(_values, 8, values);
    }

    private void Attach(uint kind, string source)
    {
        var shader = _gl.CreateShader(kind);
        // The version must come before the switches, and the closing NUL ends the text, as no
        // length is passed.
        fixed (byte* text = Encoding.ASCII.GetBytes($"#version 330 core\n{source}\0"))
            _gl.ShaderSource(shader, 1, &text, null);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
            return _gl.GetUniformLocation(_program, text);
    }
}
