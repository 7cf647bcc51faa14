namespace Dromoria.Desktop.Graphics;

/// <summary>Names a program: its two shaders from the Shaders folder, and the switches compiled into them.</summary>
internal readonly record struct ProgramKey(string Vertex, string Fragment, ShaderOptions Options)
{
    public override string ToString() => $"{Vertex}/{Fragment} ({Options})";
}
