using Tarnel.Engine.Hosting;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Files;

namespace Tarnel.Tools.Saves;

/// <summary>
/// The named states that tests, screenshots and <c>./dev drive --save</c> start from. In all but "new", every tutorial is done.
/// </summary>
public static class PreparedSaves
{
    /// <summary>A player of the very first version, with whatever tutorials came since still ahead.</summary>
    public const string Migrated = "migrated";

    /// <summary>A count or level as high as the tables go.</summary>
    private const int Most = int.MaxValue;

    private static readonly Dictionary<string, Action<SaveEditor>> Edits = new()
    {
        ["new"] = _ => { },
        ["automated"] = save => save.FinishTutorials().Workstations(3, level: 20).Buildings(30).Managers().Recipes(3).Cash(5e4),
        ["mid-game"] = MidGame,
        ["late-game"] = LateGame,
        [Migrated] = _ => { },
    };

    public static IEnumerable<string> Names => Edits.Keys;

    /// <summary>
    /// The savegames of a played game that the debug chooser offers for presentations, by the names of its buttons. They are taken
    /// as they are, and only an edit of a caller's changes them.
    /// </summary>
    public static IEnumerable<string> Played => PlayedFiles.Keys;

    /// <summary>Every name that a driven game can start from.</summary>
    public static IEnumerable<string> All => Names.Concat(Played);

    private static Dictionary<string, PredefinedSavegame> PlayedFiles => new()
    {
        ["low"] = PredefinedSavegames.Shipped.PresentationSavegameLow,
        ["medium"] = PredefinedSavegames.Shipped.PresentationSavegameMedium,
        ["high"] = PredefinedSavegames.Shipped.PresentationSavegameHigh,
    };

    /// <summary>Makes the played savegame of that name the host's, as choosing it in a debug run does; false for any other name.</summary>
    public static bool InstallPlayed(IHost host, string name)
    {
        if (!PlayedFiles.TryGetValue(name, out var file))
        {
            return false;
        }

        using var stage = new Stage(host);
        File.Copy(file.FilePath, new SavegamePathResolver().GetSavegameFilePath(), overwrite: true);
        return true;
    }

    public static Action<SaveEditor> Named(string name) =>
        Edits.GetValueOrDefault(name)
        ?? throw new ArgumentException($"No savegame is called {name}. There are: {string.Join(", ", Names)}.");

    private static void MidGame(SaveEditor save) =>
        save.FinishTutorials().Workstations(9, level: 100).Buildings(200).Managers().Recipes(7).Cash(1e13).SuperCash(2000);

    /// <summary>
    /// Every factory built as far as the tables go, researched and laid out for its best product, with the crew found and at work in
    /// the first factory, which is the open one. Each factory's cash is what its floors take in over the half hour or so since the
    /// last purchase there.
    /// </summary>
    private static void LateGame(SaveEditor save)
    {
        for (var factory = Factory.FurnitureFactory; factory >= Factory.GeneralFactory; factory--)
        {
            save.Open(factory).Workstations(Most, level: Most).Buildings(Most).Managers().Recipes(Most).Researched().ProductLine()
                .Savings(TimeSpan.FromMinutes(20 + (7 * (int)factory)));
        }

        save.Crew().StaffFromTheBottom().FinishTutorials().SuperCash(48260);
        save.History();
    }
}
