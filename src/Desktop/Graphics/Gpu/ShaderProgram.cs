using System.Text;
using System.Text.Json;

namespace Dromoria.Desktop.Graphics;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled when first asked for and then kept.</summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly Dictionary<(string, string, ShaderOptions), ShaderProgram> Compiled = [];
    private static readonly uint NoVertices = Gl.Create(Gl.GenVertexArrays);

    private readonly uint name = Gl.CreateProgram();
    private readonly int drawLocation;

    private ShaderProgram(string vertex, string fragment, ShaderOptions options)
    {
        var macros = Enum.GetValues<ShaderOptions>().Where(option => (options & option) != 0)
            .Select(option => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(option.ToString())}\n");
        string header = $"#version 330 core\n{string.Concat(macros)}{Source("frame.glsl")}#line 1\n";
        string problems = Attach(GlEnum.VertexShader, header + Source($"{vertex}.vert"))
            + Attach(GlEnum.FragmentShader, header + Source($"{fragment}.frag"));
        Gl.LinkProgram(name);
        int isLinked;
        Gl.GetProgramiv(name, GlEnum.LinkStatus, &isLinked);
        if (isLinked == 0)
        {
            throw new InvalidOperationException($"The shader {fragment} ({options}) does not compile. {problems}");
        }

        Gl.UseProgram(name);
        drawLocation = Locate("draw");
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            Gl.Uniform1i(Locate(JsonNamingPolicy.CamelCase.ConvertName(slot.ToString())), (int)slot);
        }
    }

    public static ShaderProgram Get(string vertex, string fragment, ShaderOptions options = ShaderOptions.None)
    {
        if (!Compiled.TryGetValue((vertex, fragment, options), out var program))
        {
            Compiled[(vertex, fragment, options)] = program = new ShaderProgram(vertex, fragment, options);
        }

        return program;
    }

    /// <summary>Lets go of every program. A software renderer keeps megabytes of machine code for each one.</summary>
    public static void ForgetAll()
    {
        foreach (var program in Compiled.Values)
        {
            Gl.DeleteProgram(program.name);
        }

        Compiled.Clear();
    }

    /// <summary>Runs a fragment shader over every pixel of the current target.</summary>
    public static void Cover(string fragment, ShaderOptions options, params ReadOnlySpan<Vector4> values)
    {
        Get("screen", fragment, options).Use(values);
        Gl.BindVertexArray(NoVertices);
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
    }

    /// <summary>Covers the target once with a shader that will not be wanted again, and lets go of the shader.</summary>
    public static void CoverOnce(string fragment, ShaderOptions options, params ReadOnlySpan<Vector4> values)
    {
        Cover(fragment, options, values);
        if (Compiled.Remove(("screen", fragment, options), out var program))
        {
            Gl.DeleteProgram(program.name);
        }
    }

    /// <summary>Makes it current, with these values in its <c>draw</c> array.</summary>
    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(name);
        fixed (Vector4* data = values)
        {
            Gl.Uniform4fv(drawLocation, values.Length, data);
        }
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(uniform + '\0'))
        {
            return Gl.GetUniformLocation(name, text);
        }
    }

    /// <returns>What the compiler had to say.</returns>
    private string Attach(uint kind, string source)
    {
        const int LongestLog = 2048;
        uint shader = Gl.CreateShader(kind);
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0'))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        byte* log = stackalloc byte[LongestLog];
        int length;
        Gl.GetShaderInfoLog(shader, LongestLog, &length, log);
        Gl.AttachShader(name, shader);
        Gl.DeleteShader(shader);
        return Encoding.ASCII.GetString(log, length);
    }
}
