namespace Dromoria.Content.Cars;

/// <summary>The objects that carry a car's meshes.</summary>
/// <param name="Root">The whole car; the place for its level-of-detail group.</param>
/// <param name="Body">Leans on the wheels.</param>
/// <param name="Wheels">At the hubs, spinning about x: front left, front right, rear left, rear right.</param>
public sealed record CarParts(SceneObject Root, SceneObject Body, SceneObject[] Wheels);
