namespace Dromoria.Content.Sounds;

/// <summary>Chords, as a degree of the scale for each bar, and the tune over them in eighth notes.</summary>
/// <param name="Tune">Degrees 1 to 9 and A to E above them, z y x below 1; '-' holds, '.' rests, blanks part the bars.</param>
internal sealed record Strain(string Chords, string Tune);
