using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>Holds the name shown over a car.</summary>
public sealed class PlayerAvatarController : Component
{
    public required TextMesh playerName;
}
