using System.Diagnostics;

namespace SunnyLane.Tests;

/// <summary>A test that needs Xvfb, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = File.Exists("/usr/bin/Xvfb") ? null : "Xvfb is not installed.";
}
