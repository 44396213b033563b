using Tarnel.Engine.Hosting;

namespace Tarnel.Tests.Engine;

public sealed class SystemOpenerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("opener");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>An opener that exits as the given lines of shell say, and writes down the arguments it was given.</summary>
    public static string FakeOpener(string folder, string body)
    {
        var path = Path.Combine(folder, "opener");
        File.WriteAllText(path, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > \"{path}.arguments\"\n{body}\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        return path;
    }

    [Theory]
    [InlineData("exit 0", true, 10)]
    [InlineData("exit 4", false, 10)]
    [InlineData("sleep 5", true, 1)]
    public async Task An_opener_took_the_link_unless_it_exits_with_a_fault_before_its_time_is_up(string body, bool isOpened, int seconds)
    {
        var opener = FakeOpener(_folder.FullName, body);
        var link = new Uri("https://example.invalid/a b?c=1;rm -rf x");

        // Time enough for a busy machine to start the opener, where it is to finish of itself.
        Assert.Equal(isOpened, await SystemOpener.Run(opener, link, TimeSpan.FromSeconds(seconds)));
        Assert.Equal(link.AbsoluteUri + "\n", File.ReadAllText(opener + ".arguments"));
    }

    [Fact]
    public async Task No_opener_takes_nothing() => Assert.False(
        await SystemOpener.Run(Path.Combine(_folder.FullName, "missing"), new Uri("https://example.invalid"), TimeSpan.FromSeconds(1)));
}
