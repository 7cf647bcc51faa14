namespace Dromoria.Tests.StorageTests;

/// <summary>A test that mounts a <see cref="SmallDisk"/>. Skipped where tests do not run as root, but never in CI.</summary>
public sealed class MountTheoryAttribute : TheoryAttribute
{
    public MountTheoryAttribute()
    {
        if (!(OperatingSystem.IsLinux() && Environment.UserName == "root") && Environment.GetEnvironmentVariable("CI") != "true")
        {
            Skip = "Needs Linux and root, to mount a small disk.";
        }
    }
}
