using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Dromoria.Desktop.Graphics;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled when first asked for and then kept.</summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly Dictionary<ProgramKey, ShaderProgram> Compiled = [];
    private static readonly uint NoVertices = Gl.Create(Gl.GenVertexArrays);

    private readonly uint name = Gl.CreateProgram();
    private readonly int drawLocation;
    private readonly ProgramKey key;

    private ShaderProgram(ProgramKey key)
    {
        this.key = key;
        long started = Stopwatch.GetTimestamp();
        var (vertex, fragment, options) = key;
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
            // A sampler that the switches leave unused has no location, and the texture in its unit does not matter.
            int location = Locate(JsonNamingPolicy.CamelCase.ConvertName(slot.ToString()));
            Gl.Uniform1i(location, (int)slot);
            Reads |= location < 0 ? TextureSlots.None : (TextureSlots)(1 << (int)slot);
        }

        Log.Debug($"Linked {key}, {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
    }

    /// <summary>The texture units that its samplers read. The others do not matter to it.</summary>
    public TextureSlots Reads { get; }

    public static ShaderProgram Get(string vertex, string fragment, ShaderOptions options = ShaderOptions.None) =>
        Get(new ProgramKey(vertex, fragment, options));

    public static ShaderProgram Get(ProgramKey key)
    {
        if (!Compiled.TryGetValue(key, out var program))
        {
            Compiled[key] = program = new ShaderProgram(key);
        }

        return program;
    }

    /// <summary>Lets go of every program. A software renderer keeps megabytes of machine code for each one.</summary>
    public static void ForgetAll()
    {
        foreach (var (key, program) in Compiled.ToList())
        {
            Forget(key, program);
        }
    }

    public static void Forget(ProgramKey key)
    {
        if (Compiled.TryGetValue(key, out var program))
        {
            Forget(key, program);
        }
    }

    /// <summary>Runs a fragment shader over every pixel of the current target.</summary>
    public static void Cover(string fragment, ShaderOptions options, params ReadOnlySpan<Vector4> values) =>
        Cover(new ProgramKey("screen", fragment, options), values);

    public static void Cover(ProgramKey key, params ReadOnlySpan<Vector4> values)
    {
        Get(key).Use(values);
        Gl.BindVertexArray(NoVertices);
        CompiledStates.Drawing(hasVertices: false);
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
        CompiledStates.Drawn();
    }

    /// <summary>Covers the target once with a shader that will not be wanted again, and lets go of the shader.</summary>
    public static void CoverOnce(string fragment, ShaderOptions options, params ReadOnlySpan<Vector4> values)
    {
        Cover(fragment, options, values);
        var key = new ProgramKey("screen", fragment, options);
        Forget(key, Compiled[key]);
    }

    /// <summary>Makes it current, with these values in its <c>draw</c> array.</summary>
    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(name);
        DeviceState.Use(key, Reads);
        fixed (Vector4* data = values)
        {
            Gl.Uniform4fv(drawLocation, values.Length, data);
        }
    }

    private static void Forget(ProgramKey key, ShaderProgram program)
    {
        Gl.DeleteProgram(program.name);
        Compiled.Remove(key);
        CompiledStates.Forget(key);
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
