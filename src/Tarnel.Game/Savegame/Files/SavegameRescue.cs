using Tarnel.Engine.Storage;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Files;

/// <summary>
/// Keeps the saver from destroying a file that may hold more than the running game does. Each such file is copied aside before
/// the next save, and one that can't be copied is left alone until it can.
/// </summary>
public sealed class SavegameRescue(ITimeService timeService, ILogger logger)
{
    private readonly Dictionary<SavegamePath, string> _pendingCopies = [];

    public void KeepUnreadable(SavegamePath path) => _pendingCopies[path] = UniqueName(path, "unreadable");

    /// <summary>For a backup whose main file is gone.</summary>
    public void KeepOrphaned(SavegamePath path) => _pendingCopies[path] = UniqueName(path, "orphaned");

    /// <summary>For a file of a later build, which loses what this build doesn't know when it is saved.</summary>
    public void KeepNewer(SavegamePath path, int version) => _pendingCopies[path] = FormattableString.Invariant($"{path}.v{version}");

    public bool MayOverwrite(SavegamePath path) => !_pendingCopies.ContainsKey(path);

    public void MakeCopies()
    {
        foreach (var (path, copy) in _pendingCopies.ToList())
        {
            try
            {
                Copy(path, copy);
                _pendingCopies.Remove(path);
            }
            catch (Exception exception)
            {
                logger.Error($"Couldn't keep a copy of {path}, so it is left alone until that works", exception);
            }
        }
    }

    private void Copy(SavegamePath path, string copy)
    {
        if (path.IsFileExistent() && !File.Exists(copy))
        {
            AtomicFile.Write(copy, File.ReadAllBytes(path.FullPath));
            logger.Info($"Kept a copy of {path} as {copy}");
        }
    }

    private string UniqueName(SavegamePath path, string reason)
    {
        var stamped = FormattableString.Invariant($"{path}.{reason}-{timeService.ClientUtcNow:yyyyMMdd'T'HHmmss'Z'}");
        var name = stamped;
        for (var number = 2; File.Exists(name); number++)
        {
            name = FormattableString.Invariant($"{stamped}-{number}");
        }

        return name;
    }
}
