/*
 * Skips a theory unless the process runs privileged on Linux, and holds the reason that
 * RootFactAttribute shares.
 */
namespace Scoopcast.Game.Tests;

/// <inheritdoc cref="RootFactAttribute"/>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    public RootTheoryAttribute() => Skip = Reason;

    internal static string? Reason =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
            ? null
            : "It mounts a small disk, which takes root.";
}
