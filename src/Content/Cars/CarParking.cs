namespace Dromoria.Content.Cars;

/// <summary>Cars without a driving model: in the showroom, or in the traffic.</summary>
internal static class CarParking
{
    /// <summary>Dresses an object as this car, on four wheels of its own.</summary>
    public static CarParts Park(this CarModel model, SceneObject root)
    {
        SceneObject Wheel(int side, int end) => new SceneObject("Wheel", root).At(model.Hub * new Vector3(side, 1, end));
        var parts = new CarParts(root, new SceneObject("Body", root), [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)]);
        model.Dress(parts);
        root.Add(new Engine.Graphics.BlobShadow { Size = new Vector2(model.Size.X, model.Size.Z) });
        return parts;
    }
}
