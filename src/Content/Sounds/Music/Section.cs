namespace Dromoria.Content.Sounds;

/// <summary>A stretch of a song, and who plays in it.</summary>
internal sealed record Section(int Bars, bool IsChorus, Section.Players Playing)
{
    [Flags]
    public enum Players
    {
        Beat = 1,
        Percussion = 2,
        Bass = 4,
        Chords = 8,
        Arpeggio = 16,
        Lead = 32,

        /// <summary>The tune on the arpeggio's instrument: alone in a lull, an octave up over the lead.</summary>
        Echo = 64,

        /// <summary>A snare roll that quickens and swells into the next section.</summary>
        Roll = 128,

        Rhythm = Beat | Percussion | Bass,
        Band = Rhythm | Chords | Arpeggio | Lead,
    }
}
