namespace Dromoria.Engine.Graphics;

/// <summary>
/// What the scene about to be loaded will draw, told ahead so that a renderer can get ready for it: first its sky alone,
/// then its scenery too, once that is built.
/// </summary>
/// <param name="Scenery">Its scenery, none while that is being built.</param>
/// <param name="Atmosphere">Its atmosphere.</param>
/// <param name="Models">
/// The materials of what it puts on the track beside the scenery: every car that may race or drive in the traffic, and
/// the pickups, obstacles and gates.
/// </param>
public sealed record SceneForecast(IReadOnlyList<SceneryChunk> Scenery, Atmosphere Atmosphere, IReadOnlyList<Material> Models);
