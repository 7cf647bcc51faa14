namespace Dromoria.Engine.Graphics;

/// <summary>While enabled beside a camera, shows the billboards that are marked as flares.</summary>
public sealed class LensFlare : Component;
