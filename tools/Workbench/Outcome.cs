namespace Dromoria.Workbench;

/// <summary>Whether a verb's check passed, and the figures for its closing line of JSON.</summary>
public sealed record Outcome(bool Passed, object Figures);
