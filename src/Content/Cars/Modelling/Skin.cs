/*
 * Names the surfaces of the car models, pairing a finish with a packed 0xRRGGBB colour. Skins
 * compare by value, so two with the same finish and colour are equal. A finish given alone gets
 * white, 0xFFFFFF, but default(Skin) skips that default and has colour 0.
 */
namespace Dromoria.Content.Cars;

/// <summary>A finish in a colour.</summary>
internal readonly record struct Skin(Finish Finish, int Rgb = 0xFFFFFF)
{
    public static readonly Skin Paint = new(Finish.Paint);
    /// <summary>
    /// Equal channels make a neutral grey: 0x8C is 140 of 255, about 55% of the white that Paint
    /// holds, while PressedPaint's 0xDC is about 86%.
    /// </summary>
    public static readonly Skin ShadedPaint = new(Finish.Paint, 0x8C8C8C);
    public static readonly Skin PressedPaint = new(Finish.Paint, 0xDCDCDC);
    public static readonly Skin SecondTone = new(Finish.SecondTone);

    /// <summary>Takes the accent colour of the car's design.</summary>
    public static readonly Skin Stripe = new(Finish.Livery);
    public static readonly Skin Window = new(Finish.Glass, 0x1E2C3A);

    /// <summary>A cabin's window, which can be seen through from close up.</summary>
    public static readonly Skin Pane = new(Finish.ClearGlass, 0x1E2C3A);
    public static readonly Skin Gloss = new(Finish.Glass, 0x08090B);
    public static readonly Skin RedLens = new(Finish.Glass, 0x8A0A10);
    public static readonly Skin Hollow = new(Finish.Plastic, 0x060607);
    public static readonly Skin Carbon = new(Finish.Plastic, 0x24262B);
    public static readonly Skin Slat = new(Finish.Plastic, 0x484C55);
    public static readonly Skin Chrome = new(Finish.Metal, 0xE4E8EE);
    public static readonly Skin WhiteLight = new(Finish.Lamp, 0xEAF5FF);
    public static readonly Skin RedLight = new(Finish.Lamp, 0xFF2A1E);
    public static readonly Skin AmberLight = new(Finish.Lamp, 0xFFA822);
    public static readonly Skin Plate = new(Finish.Plate);
    public static readonly Skin Lettering = new(Finish.Lettering);
}
