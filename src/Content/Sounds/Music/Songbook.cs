/*
 * Holds the scores as plain data: the race tunes, the menu music and the finish music. Performance
 * reads them, and SoundLibrary wraps each in a clip. Static fields are initialised from top to
 * bottom, so the scales must stay above the songs that use them, or those songs would hold null. A
 * song's length follows from its tempo and form: the finish has 8 bars of 2 s at tempo 120, so it
 * lasts 16 s.
 */
using static Dromoria.Content.Sounds.Instruments;
using static Dromoria.Content.Sounds.Section.Players;

namespace Dromoria.Content.Sounds;

/// <summary>
/// The game's music. Each race tune borrows a scale, a rhythm and an instrument from one of the eight countries.
/// </summary>
internal static class Songbook
{
    /// <summary>
    /// Semitones above the key note, indexed by degree. Performance looks up indexes 0 to 6, so a
    /// scale needs seven entries; a shorter one would throw on its missing degrees. Minor differs
    /// from Major in its third, sixth and seventh, each a semitone lower.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11], Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Dorian is Minor with the sixth raised from 8 to 9, and Mixolydian is Major with the seventh
    /// lowered from 11 to 10.
    /// </summary>
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10], Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    /// <summary>
    /// The step from 1 to 4 is three semitones wide, which gives this scale its colour. On key 62
    /// it runs 62, 63, 66, 67, 69, 70, 72.
    /// </summary>
    private static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10];

    /// <summary>
    /// The position in this array becomes the number in the clip's path, so moving a song changes
    /// which tune a path loads. A bar of a tune has eight marks; bass lines, figures and groove
    /// lines have sixteen. Longer lines would spill into the next bar. Each bar is read alone, so a
    /// '-' at its start holds nothing over from the bar before. Songs that set no Form get the
    /// default of 40 bars, about 73 s at tempo 132.
    /// </summary>
    public static readonly Song[] Races =
    [
        new()
        {
            Tempo = 132, Key = 62, Scale = Hijaz, LeadVoice = Reed, ArpeggioVoice = Zither,
            Verse = new("1121", "1-235-43 3-21--.. 2-464-32 321---.."),
            Chorus = new("47214721", "8--7656- 7--6545- 6-564-32 3---1-35 8--9876- 7-9-765- 64653432 1-----.."),
            BassLine = "1-.1..1-1-.1.z1.", Figure = "1.58.5315.58.531",
            Groove = ["K...S..KK...S...", "d.t..tt.d...t.tt", "..o...o...o...o."],
        },
        new()
        {
            Tempo = 140, Key = 64, Scale = Mixolydian, LeadVoice = Sitar, ArpeggioVoice = Marimba,
            Verse = new("1171", "1-3455-. 5754343. 4-2z-24- 31z1--.."),
            Chorus = new("17411741", "8-8785-7 9-7-547- 8-646-45 5---345- 8-A9875- 7-9754-2 4568-643 1---1-.."),
            BassLine = "1-.1-.1.1-.1-.5.", Figure = "8.5.85.58.5.85.7",
            Groove = ["K..K..S.K..K..S.", "d.ttd.t.d.ttd.tt", "h.hhh.hhh.hhh.hh"],
        },
        new()
        {
            Tempo = 128, Key = 67, Scale = Major, LeadVoice = Brass, ArpeggioVoice = Pluck,
            Verse = new("2516", "2.46-4.2 5.z2-4-. 3.58-5.3 6-53-1-."),
            Chorus = new("45362511", "6-68-6.4 5-57-5.2 3.57-875 6---.356 4-46-4.2 z.25-42z 1.35-8-5 8---...."),
            BassLine = "1--15--51--15-3-", Figure = "5.5.8.55.5.8.53.",
            Groove = ["K..KS..KK..KS..K", "w.w.w.ww.w.w.ww.", "hhohhhohhhohhhoh", "....d.......d.d."],
        },
        new()
        {
            Tempo = 146, Key = 69, Scale = Minor, LeadVoice = Reed, ArpeggioVoice = Zither,
            Verse = new("1371", "1--34-5- 7-5-3--. 4--54-3z 1-----.."),
            Chorus = new("67136711", "8--7-85- 7--5-74- 5-4345-7 5---345- 8--A-87- 7-5-4-34 5-743-z- 1-----.."),
            BassLine = "1.111.111.111.81", Figure = "1458541414585414",
            Groove = ["K...S...K.K.S...", "d.....d...d...dd", "..h.w.h...h.w.hw"],
        },
        new()
        {
            Tempo = 136, Key = 71, Scale = Dorian, LeadVoice = Flute, ArpeggioVoice = Zither,
            Verse = new("1741", "5-451--. z-124--. 4-541-z1 1---.z14"),
            Chorus = new("34173411", "5--7-5-3 4--6-4-1 5-78-75- 4---2-4- 5--7-8-7 8-6-4-56 5-431-z- 1-----.."),
            BassLine = "..1-..1-..1-.18.", Figure = "1.5.8.5.9.8.5.8.",
            Groove = ["K...K...K...K...", "....S.......S...", "..o...o...o..wow"],
        },
        new()
        {
            Tempo = 124, Key = 65, Scale = Major, LeadVoice = Marimba, ArpeggioVoice = Bell,
            Verse = new("1564", "58585358 7-5-2-5. 68686368 8-6-4-6."),
            Chorus = new("41564151", "A-A9-86- 8-85-35- 9-97-579 A-8-6-68 A-A9-8B- A-85-8A- 9-7579A9 8-8-8-.."),
            BassLine = "1--1--5-1--1--3-", Figure = "8..5..3.8..5..3.",
            Groove = ["K..SK.S.K..SK.S.", "t.tt..t.t.tt..d.", "hhhhhhohhhhhhhoh"],
        },
        new()
        {
            Tempo = 156, Key = 67, Scale = Minor, LeadVoice = Pluck, ArpeggioVoice = Marimba,
            Verse = new("1137", "13454313 4575431. 35787535 4-424-z."),
            Chorus = new("13741371", "8-878A87 5-575453 4-454745 4-1-3457 8-878ABA A-878575 47543-z3 1-1-1-.."),
            BassLine = "1-----1---1-5-4-", Figure = "1818585818185878",
            Groove = ["K...S.....K.S...", "h.h.h.hhh.h.h.oh", "w..w..w.....w..."],
        },
        new()
        {
            Tempo = 150, Key = 64, Scale = Minor, LeadVoice = SawLead, ArpeggioVoice = Pluck,
            Verse = new("1637", "5--3--1- 3--4--3. 5--7--5- 4---2--."),
            Chorus = new("67136715", "8--8-76- 7--7-54- 5--8--9- A--9-87- 8--8-9A- B--A-97- 8---5-8- 9---7-5-"),
            BassLine = "1.181.181.181.18", Figure = "1358135813581385",
            Groove = ["K...S..KK...S...", "h.o.h.o.h.o.h.oh"],
        },
    ];

    /// <summary>
    /// Its own form has 32 bars, about 71 s at tempo 108. The opening leaves out Beat, so the hats
    /// play without the kick, the snare or a crash, and in the fourth section the roll is the only
    /// drum part. Bass is written out in full there because Instruments, imported above, has a
    /// member of that name too.
    /// </summary>
    public static readonly Song Menu = new()
    {
        Tempo = 108,
        Key = 69,
        Scale = Minor,
        LeadVoice = SawLead,
        ArpeggioVoice = Bell,
        Loudness = 0.12f,
        Verse = new("1647", "1---z-1- 3-----.. 4--3--1- 2-----.."),
        Chorus = new("63716377", "3--5--6- 5---3--. 4--2--z- 1-----23 3--5--8- 7---5--. 4--5--7- 4-----.."),
        BassLine = "1-1-1-1-1-1-1-5-",
        Figure = "1.3.5.8.5.3.5.8.",
        Groove = ["K...S...K.K.S...", "h.h.h.h.h.h.h.o."],
        Form =
        [
            new(4, false, Percussion | Section.Players.Bass | Chords | Arpeggio),
            new(8, false, Rhythm | Chords | Echo),
            new(8, true, Band),
            new(4, false, Chords | Arpeggio | Roll),
            new(8, true, Band | Echo),
        ],
    };

    /// <summary>Under the camera's tour of the finish, and the results.</summary>
    public static readonly Song Finish = new()
    {
        Tempo = 120,
        Key = 67,
        Scale = Major,
        LeadVoice = Brass,
        ArpeggioVoice = Bell,
        Loudness = 0.13f,
        Verse = new("1456", "5--8--5- 6---4--. 5--7--9- 8-----.."),
        Chorus = new("4511", "6--8--6- 5--7--9- 8---5-3- 8-----.."),
        BassLine = "1--1--1-1--1--5-",
        Figure = "1.5.8.5.1.5.8.5.",
        Groove = ["K...S...K...S...", "..o...o...o...o."],
        Form = [new(4, false, Band), new(4, true, Band | Echo)],
    };
}
