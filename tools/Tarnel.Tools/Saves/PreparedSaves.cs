using Tarnel.Game.Production.Factories;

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

    public static Action<SaveEditor> Named(string name) =>
        Edits.GetValueOrDefault(name)
        ?? throw new ArgumentException($"No savegame is called {name}. There are: {string.Join(", ", Names)}.");

    private static void MidGame(SaveEditor save) =>
        save.FinishTutorials().Workstations(9, level: 100).Buildings(200).Managers().Recipes(7).Cash(1e13).SuperCash(2000);

    private static void LateGame(SaveEditor save)
    {
        for (var factory = Factory.FurnitureFactory; factory >= Factory.GeneralFactory; factory--)
        {
            save.Open(factory).Workstations(Most, level: Most).Buildings(Most).Managers().Recipes(Most).Cash(1e60);
        }

        save.FinishTutorials().SuperCash(50000);
    }
}
