namespace Dromoria.Engine.Ui;

/// <summary>A wrapped text in which what stands between &lt;b&gt; and &lt;/b&gt; is emphasised.</summary>
public sealed class RichLabel : Label
{
    protected override TextStyle DrawnStyle => Style with { Markup = true, Wrap = true };
}
