/*
 * Builds the two programs between which Renderer chooses for each batch: Plain writes the vertex
 * color, and Textured multiplies it with a picture's texel. They share a vertex shader that passes
 * positions on unchanged, so vertices have to arrive in clip space.
 */
using Silk.NET.OpenGL;

namespace Morvex.Desktop.Graphics;

/// <summary>
/// The two programs that draw everything. They are tiny on purpose: without a graphics card each pixel costs CPU time.
/// </summary>
internal static class Shaders
{
    /// <summary>
    /// The three locations have to match the attribute numbers that Renderer sets up.
    /// </summary>
    private const string Vertex = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 at;
        out vec4 tint;
        void main() { gl_Position = position; at = uv; tint = color; }
        """;

    public static uint Plain(GL gl) => Link(gl, """
        #version 330 core
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = tint; }
        """);

    /// <summary>
    /// The sampler is not set here, so it keeps its default of texture unit 0, where TextureCache
    /// binds.
    /// </summary>
    public static uint Textured(GL gl) => Link(gl, """
        #version 330 core
        uniform sampler2D picture;
        in vec2 at;
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(picture, at) * tint; }
        """);

    private static uint Link(GL gl, string fragment)
    {
        var program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, Vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion and goes away with its program.
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        // A shader that failed to compile makes the link fail too, so this one check covers both
        // steps.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException(
                $"the graphics driver refused a shader ({gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")})");
        return program;
    }
}
