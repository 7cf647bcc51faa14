namespace Dromoria.Workbench.Scores;

/// <summary>What one process of launch day's players saw: the delays of the requests answered, and why others were not.</summary>
internal sealed record LaunchFigures(Dictionary<int, int> Delays, Dictionary<string, int> Failures);
