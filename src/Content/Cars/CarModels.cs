using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>The model of each car in the catalogue.</summary>
public static class CarModels
{
    private static readonly Material Paint = new() { Color = Color.Hex(0xFF5A1F), Shading = Shading.Paint };
    private static readonly Material Rubber = new() { Color = Color.Hex(0x15171A) };
    private static readonly Mesh Shell = Block(new Vector3(0, 0.6f, 0), new Vector3(1.9f, 0.6f, 4.4f));
    private static readonly Mesh Cabin = Block(new Vector3(0, 1.05f, -0.3f), new Vector3(1.5f, 0.35f, 2));
    private static readonly Mesh Tyre = Block(Vector3.Zero, new Vector3(0.3f, 0.6f, 0.6f));

    public static CarModel Of(GameData.CAR_NAME car) => new()
    {
        Size = new Vector3(2, 1.25f, 4.5f),
        Hub = new Vector3(0.85f, 0.35f, 1.38f),
        Exhaust = new Vector3(0.4f, 0.38f, -2.25f),
        TailLight = new Vector3(0.68f, 0.75f, -2.25f),
        Beacons = car == GameData.CAR_NAME.POLICE ? (new Vector3(0.35f, 1.35f, -0.3f), new Material(), new Material()) : null,
        Dress = parts =>
        {
            parts.Body.Add(new MeshRenderer(Shell, Paint));
            parts.Body.Add(new MeshRenderer(Cabin, Rubber));
            Array.ForEach(parts.Wheels, wheel => wheel.Add(new MeshRenderer(Tyre, Rubber)));
        },
    };

    private static Mesh Block(Vector3 centre, Vector3 size) => new(() =>
    {
        var builder = new MeshBuilder();
        builder.Box(centre, size);
        return builder.Build();
    });
}
