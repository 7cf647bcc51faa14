using static Dromoria.Content.Tracks.Bend;

namespace Dromoria.Content.Tracks;

/// <summary>The eight tracks. Lap lengths are tuned to the career's target times.</summary>
public static class TrackLayouts
{
    private const int OnTheLeft = -1, OnTheRight = 1;

    /// <summary>Down the temple avenue, over rolling dunes, round the pyramids' plateau and back by the river.</summary>
    public static readonly TrackLayout Egypt = new()
    {
        Name = "Egypt",
        LapLength = 4050,
        Bends =
        [
            Left(760, 150, 155), Right(790, 520, 190), Left(560, 800, 155), Left(330, 800, 155), Right(240, 490, 155),
            Left(0, 170, 170),
        ],
        Heights =
        [
            (0, 10), (.15f, 10), (.24f, 19), (.33f, 13), (.40f, 24), (.46f, 20), (.54f, 31),
            (.66f, 22), (.80f, 11), (.9f, 6),
        ],
        Shortcuts = [new(.635f, .835f, OnTheRight)],
        Ramps = [.08f, .135f, .29f, .395f, .515f],
        Nitros = 16,
        RedNitroEvery = 2,
        NitroSeconds = 38,
    };

    /// <summary>The long approach to the Taj Mahal, a winding bazaar, the fort's hill and home along the ghats.</summary>
    public static readonly TrackLayout India = new()
    {
        Name = "India",
        LapLength = 7680,
        Bends =
        [
            Right(170, 950, 170), Left(520, 1150, 190), Right(900, 1150, 160), Left(1240, 1120, 160), Right(1600, 1050, 190),
            Right(1650, 600, 160), Left(1640, 240, 160), Right(1380, -10, 165), Left(1080, 140, 160), Right(760, 20, 170),
            Right(200, 100, 200),
        ],
        Heights =
        [
            (0, 12), (.1f, 12), (.17f, 19), (.25f, 14), (.42f, 22), (.5f, 42), (.57f, 30),
            (.66f, 20), (.74f, 26), (.84f, 6), (.94f, 6),
        ],
        Shortcuts = [new(.29f, .41f, OnTheLeft), new(.545f, .63f, OnTheLeft)],
        Ramps = [.045f, .165f, .235f, .5f, .81f, .885f, .925f],
        Nitros = 18,
        FlightSeconds = 4.5f,
    };

    /// <summary>Flat out round the bay, then up through the hillside houses to the lookout and down again.</summary>
    public static readonly TrackLayout Brazil = new()
    {
        Name = "Brazil",
        LapLength = 3800,
        Bends =
        [
            Right(520, -820, 900), Left(1080, 170, 160), Left(930, 470, 160), Right(640, 660, 160), Left(310, 590, 160),
            Left(-120, 130, 170),
        ],
        Heights = [(0, 4), (.22f, 4), (.42f, 32), (.56f, 42), (.66f, 46), (.78f, 30), (.94f, 4)],
        Shortcuts = [new(.455f, .655f, OnTheRight)],
        Ramps = [.07f, .22f, .385f, .765f, .85f],
    };

    /// <summary>From the valley gate over two ridges, with a gorge between them.</summary>
    public static readonly TrackLayout China = new()
    {
        Name = "China",
        LapLength = 3840,
        Bends =
        [
            Right(155, 500, 155), Left(440, 690, 150), Right(745, 790, 155), Right(900, 560, 165), Left(870, 230, 150),
            Right(600, 60, 155), Right(160, 130, 160),
        ],
        Heights = [(0, 30), (.15f, 40), (.32f, 54), (.45f, 70), (.63f, 40), (.77f, 56), (.95f, 30)],
        Shortcuts = [new(.125f, .335f, OnTheLeft)],
        Ramps = [.055f, .44f, .48f, .685f, .86f],
    };

    /// <summary>Anticlockwise round the lake, through the old quarter and over a humped bridge.</summary>
    public static readonly TrackLayout VietNam = new()
    {
        Name = "Viet Nam",
        LapLength = 3250,
        Bends =
        [
            Left(420, 520, 160), Right(570, 820, 150), Left(330, 1000, 145), Left(130, 760, 200), Right(-110, 460, 155),
            Left(100, 200, 160), Left(400, 130, 170),
        ],
        Heights = [(0, 4), (.1f, 4), (.2f, 7), (.34f, 13), (.48f, 6), (.6f, 4), (.7f, 5), (.8f, 14), (.92f, 4)],
        Shortcuts = [new(.2f, .44f, OnTheLeft)],
        Ramps = [.06f, .15f, .555f, .665f, .815f],
    };

    /// <summary>A pinwheel of islands joined by causeways, climbing once to the rice terraces.</summary>
    public static readonly TrackLayout Philippines = new()
    {
        Name = "Philippines",
        LapLength = 3800,
        Bends =
        [
            Right(20, 520, 175), Left(300, 740, 160), Right(620, 830, 165), Left(920, 590, 190), Right(860, 210, 165),
            Left(550, 10, 180), Right(120, 60, 190),
        ],
        Heights =
        [
            (0, 5), (.1f, 8), (.2f, 4), (.26f, 6), (.33f, 14), (.45f, 31), (.56f, 19), (.63f, 22), (.76f, 5), (.86f, 9),
            (.94f, 5),
        ],
        Shortcuts = [new(.14f, .345f, OnTheLeft)],
        Ramps = [.055f, .465f, .57f, .73f, .85f],
    };

    /// <summary>Along the canal, past the temples, down through a horseshoe of cliffs and back by the bay.</summary>
    public static readonly TrackLayout Thailand = new()
    {
        Name = "Thailand",
        LapLength = 3940,
        Bends =
        [
            Left(760, 150, 150), Left(810, 620, 150), Right(510, 690, 150), Left(190, 680, 150), Right(-140, 420, 200),
            Left(110, 150, 150),
        ],
        Heights = [(0, 4), (.14f, 4), (.27f, 15), (.42f, 26), (.53f, 17), (.66f, 24), (.84f, 5), (.92f, 7)],
        Shortcuts = [new(.42f, .65f, OnTheRight, Rise: 4)],
        Ramps = [.08f, .225f, .29f, .78f, .86f],
        Nitros = 14,
        RedNitroEvery = 2,
        NitroSeconds = 35,
    };

    /// <summary>Downtown, a dip through the park, the tunnel, and home over the suspension bridge.</summary>
    public static readonly TrackLayout Usa = new()
    {
        Name = "USA",
        LapLength = 3300,
        Bends = [Right(150, 560, 150), Left(450, 580, 140), Right(740, 470, 150), Right(860, 150, 155), Right(155, 155, 155)],
        Heights = [(0, 14), (.17f, 20), (.29f, 11), (.43f, 17), (.53f, 10), (.78f, 32), (.97f, 14)],
        Shortcuts = [new(.18f, .395f, OnTheLeft)],
        Ramps = [.07f, .345f, .675f, .775f, .855f],
    };

    /// <summary>In the order of the game's map numbers.</summary>
    public static readonly IReadOnlyList<TrackLayout> All = [Egypt, India, Brazil, China, VietNam, Philippines, Thailand, Usa];
}
