namespace Rumbleton.Tests.Desktop;

/// <summary>A table of cases that hold on Linux alone.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Linux only";
}
