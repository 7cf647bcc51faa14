namespace Dromoria.Engine.Graphics;

/// <summary>
/// What the scene about to be loaded will draw, told ahead so that a renderer can get ready for it: first its sky alone,
/// then its scenery too, once that is built.
/// </summary>
public sealed record SceneForecast(IReadOnlyList<SceneryChunk> Scenery, Atmosphere Atmosphere);
