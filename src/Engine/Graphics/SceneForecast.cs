namespace Dromoria.Engine.Graphics;

/// <summary>What the scene about to be loaded will draw, told ahead so that a renderer can get ready for it.</summary>
public sealed record SceneForecast(IReadOnlyList<SceneryChunk> Scenery, Atmosphere Atmosphere);
