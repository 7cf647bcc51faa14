namespace Dromoria.Engine;

/// <summary>The calls a component can receive. Each is named after its method, less the "On".</summary>
internal enum Pass
{
    PhysicsStep,
    Frame,
    LateFrame,
    Draw,
    Background,
    Quit,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
