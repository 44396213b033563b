/*
 * Plays one savegame with random moves and reports the first thing that goes wrong. Play asks
 * MonkeyMoves for a line, runs it through Do and checks the amounts; after every hundredth action
 * it also checks that the savegame reloads unchanged, and finds its way back to the factory. Do
 * records a line before running it, so Script holds a failing step too. Checks report trouble by
 * throwing DriveException, which Play turns into its message.
 */
using System.Text.RegularExpressions;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Game.Savegame.Records;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Monkeys;

/// <summary>
/// Plays at random and checks that nothing breaks. All it does goes through a drive script, so a failure can be replayed.
/// </summary>
public sealed partial class Monkey(int seed)
{
    private const int ActionsBetweenInspections = 100;
    private const int MostStepsBack = 60;

    /// <summary>
    /// Picked by the seed modulo four, so seed 6 plays late-game; a negative seed could give an
    /// index outside the array.
    /// </summary>
    private static readonly string[] Saves = ["new", "mid-game", "late-game", PreparedSaves.Migrated];

    private readonly MonkeyMoves _moves = new(new Random(seed));
    private readonly List<string> _script = [];

    private string Save => Saves[seed % Saves.Length];

    /// <summary>Everything done so far, headed by the command that replays it.</summary>
    public string Script => string.Join('\n', _script.Prepend($"# ./dev drive --save {Save} --seed {seed} FILE"));

    /// <summary>Returns what went wrong, or null.</summary>
    public string? Play(int actions)
    {
        try
        {
            using var game = new GameDriver(new DriveOptions { Save = Save, Seed = seed });
            for (var action = 1; action <= actions; action++)
            {
                Do(game, _moves.Any(game));
                CheckAmounts(game);
                if (action % ActionsBetweenInspections == 0)
                {
                    CheckReload(game);
                    FindWayBack(game);
                }
            }

            return null;
        }
        catch (DriveException problem)
        {
            return problem.Message;
        }
    }

    // An amount that is not finite makes the serialiser log an error, which fails the next step.
    private static void CheckAmounts(GameDriver game)
    {
        if (NegativeAmount().Match(SavegameJson.Write(game.PayloadData)) is { Success: true } negative)
        {
            throw new DriveException($"An amount is negative: {negative.Value}");
        }
    }

    private static void CheckReload(GameDriver game)
    {
        var file = game.Resolve<SavegameSaver>().Serialize();
        var reloaded = new BaseSavegame(game.Resolve<EngineJsonSavegameDeserializer>().DeserializeSavegameDto(file, out _));
        if (game.Resolve<SavegameInspector>().FindFlaw(reloaded.SavegameData) is { } flaw)
        {
            throw new DriveException($"Play has led to a savegame that counts as flawed: {flaw}");
        }

        // Wrapping a savegame rounds its time spans to milliseconds, so a copy of the live one is wrapped as well.
        var copy = SavegameJson.Read<PayloadSavegameData>(SavegameJson.Write(game.PayloadData))!;
        _ = new PayloadSavegame(copy);
        var (live, loaded) = (SavegameJson.Write(copy), SavegameJson.Write(reloaded.SavegameData.PayloadSavegameData));
        if (live != loaded)
        {
            // Both excerpts begin 100 characters before the first difference: with 1000 equal
            // characters they show 900 to 1100, with 40 they begin at 0.
            var from = Math.Max(0, live.AsSpan().CommonPrefixLength(loaded) - 100);
            throw new DriveException($"The savegame does not reload the same:\n{Excerpt(live)}\n{Excerpt(loaded)}");

            string Excerpt(string json) => json[from..Math.Min(json.Length, from + 200)];
        }
    }

    /// <summary>
    /// Something on a screen layer in the middle of the view counts as being in the way, even when
    /// the game scene is active.
    /// </summary>
    private static bool IsAtFactory(GameDriver game) => game.Stage.Scenes.Active.Name == nameof(Scenes.Game)
        && game.Stage.Scenes.HitTest(Viewport.Rect.Center) is null or { IsOnScreenLayer: false };

    /// <summary>
    /// The first branch takes in the name before the object, so Price":{"Amount":-5 is reported
    /// with its name; the second catches a negative Amount further on in its object.
    /// </summary>
    [GeneratedRegex("""\w*":\{"(Amount|Cash)":-[^,}]*|"Amount":-[^,}]*""")]
    private static partial Regex NegativeAmount();

    private void FindWayBack(GameDriver game)
    {
        for (var step = 0; !IsAtFactory(game); step++)
        {
            if (step == MostStepsBack)
            {
                throw new DriveException($"No way leads back to the factory from:\n{string.Join('\n', game.Screen.Tree().TakeLast(12))}");
            }

            // Two escapes, then one tap on a way out, over and over: steps 2, 5 and 8 are taps.
            Do(game, step % 3 == 2 ? _moves.TapWayOut(game) : "key escape");
            Do(game, "wait 500ms");
        }
    }

    private void Do(GameDriver game, string line)
    {
        _script.Add(line);
        // A move may have two lines, a comment that names the control and the tap itself; the
        // script runs them one by one.
        Array.ForEach(line.Split('\n'), new DriveScript(game, TextWriter.Null).Run);
        if (!game.IsRunning)
        {
            // A step may end the game. The restart goes through the script as well, so that a
            // replay does the same.
            Do(game, "restart");
        }
    }
}
