/*
 * Damages a copy of a sound data folder, lets the game start over it and judges what became of the
 * files. Run picks the folder, has Vandalise spoil it, notes the bytes of both savegames, plays
 * for a while, reads the outcome from screen and log, and after quitting compares the files with
 * those bytes. A broken rule is thrown as a DriveException. A second Run on the same object would
 * go on with the used generator and the old damage list.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;
using Tarnel.Game.Savegame;
using Tarnel.Platform;
using Tarnel.Platform.Storage;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Monkeys.Damage;

/// <summary>Starts the game once over a damaged data folder, and checks that it comes to rest and destroys nothing.</summary>
public sealed class DamageTrial(int seed)
{
    private const string Main = SavegameConfig.SavegameFileName;
    private const string Backup = SavegameConfig.SavegameBackupFileName;

    private static readonly string[] OtherFiles =
        [PreferenceStore.FileName, ServiceDatabase.FileName, ServiceSettings.FileName, "event-cache.jsonl", "social-token"];

    /// <summary>
    /// Folder, kind of damage and place of damage come from this one generator, so an extra draw in
    /// between changes what a given seed does.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly List<string> _damage = [];

    public string Damage => string.Join("; ", _damage);

    /// <summary>Every sixth trial spares the savegames and damages the files beside them.</summary>
    private bool SparesSavegames => seed % 6 == 0;

    /// <summary>Says how the start ended.</summary>
    /// <exception cref="DriveException">The game did not come to rest, or progress was lost.</exception>
    public string Run()
    {
        var sound = SoundFolder.Any(_random);
        using var folder = new TemporaryFolder();
        sound.CopyTo(folder.Path);
        var isBackupSound = Vandalise(folder, sound);
        // Read after the damage, so a kept file is one whose damaged bytes are still there.
        var before = ((string[])[Main, Backup]).ToDictionary(name => name, name => File.ReadAllBytes(folder.PathOf(name)));
        using var game = new GameDriver(new DriveOptions
        {
            DataFolder = folder.Path,
            Now = sound.LeftAt.AddHours(2),
            BeforeStart = game => game.Logged.Expect(""),
        });

        // Long enough for both files to be written.
        game.Wait(SavegameConfig.BackupSaveOffset.TotalSeconds + 1);
        var outcome = OutcomeOf(game);
        game.Quit();

        // Compares contents under names that begin with the file's own, so a file that was renamed
        // with a suffix still counts as kept.
        bool IsKept(string name) =>
            Directory.GetFiles(folder.Path, name + "*").Any(copy => File.ReadAllBytes(copy).SequenceEqual(before[name]));
        var (isMainKept, isBackupKept) = (IsKept(Main), IsKept(Backup));
        Require(outcome == Outcome.Played || (isMainKept && isBackupKept), "A file that could not be played was written over.");
        Require(outcome == Outcome.Played || !isBackupSound, $"The outcome was {outcome} although a sound file was at hand.");
        Require(!SparesSavegames || !isMainKept, "A sound savegame was passed over, or saving has stopped.");
        if (!isMainKept && game.Logged.Errors.FirstOrDefault(error => error.Exception is not null) is { } error)
        {
            throw new DriveException($"The game took the files for sound, and tripped over them: {error}");
        }

        // The arms build on each other: past the third the savegames were damaged, and past the
        // fourth a kept main file means that both were kept.
        return outcome switch
        {
            Outcome.Notice => "said what is wrong, both files kept",
            Outcome.NewGame => "began a new game, both files kept",
            _ when SparesSavegames => "played on over a damaged preference, cache or services file",
            _ when isMainKept && !isBackupKept => "fell back to the backup, main file kept",
            _ when isMainKept => "played a flawed file for want of a better, both files kept",
            _ => "played the main file, whose damage left a possible game",
        };
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
        {
            throw new DriveException(problem);
        }
    }

    private static Outcome OutcomeOf(GameDriver game)
    {
        // Asked before the loading screen, so a notice that lies over it is not taken for a stuck
        // game.
        if (game.CanTap("BuildFailure/Close"))
        {
            return Outcome.Notice;
        }

        Require(!game.Shows("LoadingScreen"), "The game sits on the loading screen.");
        // Goes by the end of a log message; if that wording changes, a new game is counted as
        // played.
        return game.Logged.Entries.Any(entry => entry.Message.EndsWith("]Creating new savegame", StringComparison.Ordinal))
            ? Outcome.NewGame
            : Outcome.Played;
    }

    /// <summary>Returns whether the backup was spared.</summary>
    private bool Vandalise(TemporaryFolder folder, SoundFolder sound)
    {
        var vandal = new Vandal(_random);
        if (SparesSavegames)
        {
            // One draw in four falsifies the preferences; the others damage one of five files,
            // which DamageBytes creates if it is missing.
            _damage.Add(_random.Next(4) == 0
                ? vandal.FalsifyPreferences(folder.PathOf(PreferenceStore.FileName))
                : vandal.DamageBytes(folder.PathOf(OtherFiles[_random.Next(OtherFiles.Length)])));
            return true;
        }

        // Falsify needs a running stage. It is disposed on return, before Run starts the game on
        // the same folder.
        using var stage = new Stage(new WindowlessHost(folder.Path, sound.LeftAt));
        _damage.Add(
            _random.Next(3) == 0
                ? vandal.DamageBytes(folder.PathOf(Main))
                : vandal.Falsify(folder.PathOf(Main), sound.Payload, sound.Version));
        // Of four draws one damages the backup by itself, one gives it the same bytes as the
        // damaged main file, and two leave it sound.
        switch (_random.Next(4))
        {
            case 0:
                _damage.Add(vandal.DamageBytes(folder.PathOf(Backup)));
                return false;
            case 1:
                File.Copy(folder.PathOf(Main), folder.PathOf(Backup), overwrite: true);
                _damage.Add($"{Backup} likewise");
                return false;
            default:
                return true;
        }
    }

    private enum Outcome
    {
        Played,
        NewGame,
        Notice,
    }
}
