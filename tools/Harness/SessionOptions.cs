namespace Dromoria.Harness;

/// <summary>How a simulated player's game is launched.</summary>
public sealed record SessionOptions
{
    /// <summary>The data folder; a temporary one when null.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The calendar at launch.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 10, 9, 30, 0);

    /// <summary>Command-line settings, such as <c>--Server:Host=localhost</c>.</summary>
    public string[] Settings { get; init; } = [];
}
