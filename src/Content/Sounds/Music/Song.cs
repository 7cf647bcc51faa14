using static Dromoria.Content.Sounds.Section.Players;

namespace Dromoria.Content.Sounds;

/// <summary>The short score of a piece of music, which <see cref="Performance"/> plays.</summary>
internal sealed record Song
{
    public required float Tempo { get; init; }

    /// <summary>The tune's key note, where 69 is concert A.</summary>
    public required int Key { get; init; }

    /// <summary>Seven notes, in semitones above the key note.</summary>
    public required int[] Scale { get; init; }

    public required Strain Verse { get; init; }

    public required Strain Chorus { get; init; }

    public required Instrument LeadVoice { get; init; }

    public required Instrument ArpeggioVoice { get; init; }

    /// <summary>A bar of sixteenths, written like a tune, but with 1 as the chord's root.</summary>
    public required string BassLine { get; init; }

    /// <summary>Written like <see cref="BassLine"/>.</summary>
    public required string Figure { get; init; }

    /// <summary>
    /// Bars of sixteenths in the letters of <see cref="Drums"/>: the kick and snare, then any others over them.
    /// </summary>
    public required string[] Groove { get; init; }

    public Section[] Form { get; init; } =
    [
        new(4, false, Rhythm | Arpeggio),
        new(8, false, Rhythm | Chords | Lead),
        new(4, true, Percussion | Bass | Chords | Arpeggio | Roll),
        new(8, true, Band),
        new(4, false, Percussion | Chords | Echo),
        new(4, false, Rhythm | Chords | Arpeggio | Echo | Roll),
        new(8, true, Band | Echo),
    ];

    public float Loudness { get; init; } = 0.15f;

    public double BarSeconds => 240.0 / Tempo;

    public float Seconds => (float)(Form.Sum(section => section.Bars) * BarSeconds);
}
