using System.Reflection;
using Xunit.Sdk;

namespace Rumbleton.Tests.Engine.Storage;

/// <summary>A pipe, a socket and a device, each in its own case, where the system has them.</summary>
public sealed class SpecialFilesAttribute : DataAttribute
{
    public SpecialFilesAttribute() => Skip = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? null : "No pipes on this system";

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [["pipe"], ["socket"], ["device"]];
}
