using Dromoria.Tests.StorageTests;

namespace Dromoria.Tests.DesktopTests;

/// <summary>A test that opens the real window on a small disk of its own, and is skipped where either cannot be had.</summary>
public sealed class SmallDiskWindowFactAttribute : FactAttribute
{
    public SmallDiskWindowFactAttribute() => Skip = new WindowFactAttribute().Skip ?? new MountTheoryAttribute().Skip;
}
