using System.ComponentModel;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tests.Desktop;

/// <summary>A sound server or a desktop that cannot start stops what it started and leaves no folder behind.</summary>
public sealed class FailedStartTests
{
    /// <summary>A program that is not there, and one that starts and stops at once.</summary>
    public static TheoryData<string> Programs => new() { "tarnel-no-such-program", "false" };

    [Theory]
    [MemberData(nameof(Programs))]
    public void A_sound_server_that_fails_to_start_leaves_no_folder_behind(string program)
    {
        using var parent = new TemporaryFolder();
        Assert.Null(SoundServer.TryStart(program, parent.Path, out var problem));
        Assert.StartsWith("No sound server: ", problem, StringComparison.Ordinal);
        Assert.Empty(Directory.EnumerateFileSystemEntries(parent.Path));
    }

    [Theory]
    [MemberData(nameof(Programs))]
    public void A_desktop_whose_display_fails_to_start_leaves_no_folder_behind(string program)
    {
        using var parent = new TemporaryFolder();
        var failure = Record.Exception(() => new VirtualDesktop(hasGl: true, program, parent.Path).Dispose());
        Assert.True(failure is Win32Exception or DriveException, $"Unexpected: {failure}");
        Assert.Empty(Directory.EnumerateFileSystemEntries(parent.Path));
    }
}
