namespace Dromoria.Content.Cars;

/// <summary>What a part of a vehicle is made of. Each is one material, and so one draw call.</summary>
internal enum Finish
{
    Paint,
    SecondTone,

    /// <summary>Stripes and the like, which keep their colour when the car is repainted.</summary>
    Livery,
    Glass,
    ClearGlass,
    Plastic,
    Metal,
    Lamp,
    Plate,
    Lettering,
    RedBeacon,
    BlueBeacon,
}
