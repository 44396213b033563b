using Tarnel.Engine.Storage;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Files;

/// <summary>
/// Keeps the saver from destroying a file that may hold more than the running game does. Each such file is copied aside before
/// the next save, and one that can't be copied is left alone for the rest of the run.
/// </summary>
public sealed class SavegameRescue(ITimeService timeService, ILogger logger)
{
    private readonly Dictionary<SavegamePath, string> _pendingCopies = [];
    private readonly HashSet<SavegamePath> _untouchable = [];

    public void KeepUnreadable(SavegamePath path) => _pendingCopies[path] = UniqueName(path, "unreadable");

    /// <summary>For a backup whose main file is gone.</summary>
    public void KeepOrphaned(SavegamePath path) => _pendingCopies[path] = UniqueName(path, "orphaned");

    /// <summary>For a file of a later build, which loses what this build doesn't know when it is saved.</summary>
    public void KeepNewer(SavegamePath path, int version) => _pendingCopies[path] = FormattableString.Invariant($"{path}.v{version}");

    public bool MayOverwrite(SavegamePath path) => !_untouchable.Contains(path);

    public void MakeCopies()
    {
        foreach (var (path, copy) in _pendingCopies.Where(pending => pending.Key.IsFileExistent() && !File.Exists(pending.Value)))
        {
            try
            {
                AtomicFile.Write(copy, File.ReadAllBytes(path.FullPath));
                logger.Info($"Kept a copy of {path} as {copy}");
            }
            catch (Exception exception)
            {
                _untouchable.Add(path);
                logger.Error($"Couldn't keep a copy of {path}, so it won't be written in this run", exception);
            }
        }

        _pendingCopies.Clear();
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
