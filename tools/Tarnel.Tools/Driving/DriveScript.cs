/*
 * Turns a line of text into a call on the GameDriver. Run splits the line into words, Parse
 * matches the command and the shape of its arguments and returns an action, and Run invokes that
 * action once it has checked that the game may take it. Number, Span and Point convert words
 * inside the action, so a malformed figure surfaces only when the action runs. The script keeps no
 * state between lines: a finger left down or an expected error lives in the driver. Failures that
 * it detects itself are thrown as DriveException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarnel.Engine.Input;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Format;

namespace Tarnel.Tools.Driving;

/// <summary>The little language of <c>./dev drive</c>: one command a line; a line that starts with # is a comment.</summary>
public sealed class DriveScript(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Parse appends this text to its error. Nothing ties it to the arms there, so a command added
    /// to one must be added to the other by hand.
    /// </summary>
    public const string Help = """
        Time:     wait 90s | wait-for NAME | away 8h | sleep 8h | minimise 2h | unfocus 2h | clock -1h | restart
        Services: offline on|off | service NAME ok|fail|silent | expect-error TEXT | damage-message SEED
        Input:    tap NAME | tap X Y | hold NAME 1s | press NAME | lift | drag X Y X Y | wheel N [X Y]
                  key escape | type TEXT | scroll-to NAME
        Looking:  tree | shot FILE.png [522x928] | save-json FILE | say TEXT
        A NAME is Panel/Button, Row[2]/Button or =Some text. Points are pixels from the bottom left of the 1080x1920 view.
        """;

    public void Run(string line)
    {
        // Dropping empty entries makes a blank line do nothing. Arguments are rejoined with single
        // spaces, so a run of spaces within a name or text shrinks to one.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words is [var command, .. var arguments] && !command.StartsWith('#'))
        {
            // Parsing comes before the check for a running game, so a misspelt command is reported
            // as such even after the game has quit.
            var act = Parse(command, arguments, string.Join(' ', arguments));
            if (!game.IsRunning && command is not ("restart" or "away" or "say"))
            {
                throw new DriveException("The game has quit; restart starts it again.");
            }

            act();
        }
    }

    /// <summary>
    /// The invariant culture makes a script read alike on every machine: 0.5 has a point whatever
    /// the locale.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new DriveException($"{text} is no number.");

    /// <summary>
    /// The ms arm must stay ahead of the s arm, which would otherwise take 250ms and fail on the
    /// number 250m. A minus sign passes through, so -1h gives a negative span.
    /// </summary>
    private static TimeSpan Span(string text) => text switch
    {
        [.. var number, 'm', 's'] => TimeSpan.FromMilliseconds(Number(number)),
        [.. var number, 's'] => TimeSpan.FromSeconds(Number(number)),
        [.. var number, 'm'] => TimeSpan.FromMinutes(Number(number)),
        [.. var number, 'h'] => TimeSpan.FromHours(Number(number)),
        [.. var number, 'd'] => TimeSpan.FromDays(Number(number)),
        _ => throw new DriveException($"{text} is no time span; write 90s, 2m or 1h."),
    };

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>The width of a window written as 522x928, as tall as the view for its width; null for anything else.</summary>
    private static float? WidthOf(string window) =>
        window.Split('x') is [var width, var height] && int.TryParse(width, CultureInfo.InvariantCulture, out var across)
        && int.TryParse(height, CultureInfo.InvariantCulture, out var high) && across * Viewport.Height == high * Viewport.Width
            ? across
            : null;

    /// <summary>
    /// The order of the arms matters. Two words after tap are a point if the first starts with a
    /// digit, otherwise a name with a space in it. For hold, the last word is the span and those
    /// before it the name. With shot, 522x928 fits the view, as 522 × 1920 = 928 × 1080, and gives
    /// a scale of 522 / 1080; a size that does not fit is read as part of the path.
    /// </summary>
    private Action Parse(string command, string[] arguments, string rest) => (command, arguments) switch
    {
        // The game does not hear of the focus, which is why it runs on without it.
        ("wait" or "unfocus", [var span]) => () => game.Wait(Span(span)),
        ("wait-for", [_, ..]) => () => game.WaitFor(rest),
        ("away", [var span]) => () => game.Away(Span(span)),
        ("sleep" or "clock", [var span]) => () => game.Sleep(Span(span)),
        ("minimise", [var span]) => () => game.Minimise(Span(span)),
        ("restart", []) => () => game.Restart(),
        ("offline", ["on" or "off"]) => () => game.Services.Offline = rest == "on",
        ("service", [var service, var mode]) => () => game.Services.Set(service, mode),
        ("expect-error", [_, ..]) => () => game.Logged.Expect(rest),
        ("damage-message", [var text]) when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
            () => output.WriteLine(game.PublishDamagedMessage(seed)),
        ("tap", [[>= '0' and <= '9', ..] x, var y]) => () => game.Tap(Point(x, y)),
        ("tap", [_, ..]) => () => game.Tap(rest),
        ("hold", [[>= '0' and <= '9', ..] x, var y, var span]) => () => game.Hold(Point(x, y), Span(span)),
        ("hold", [_, .., var span]) => () => game.Hold(string.Join(' ', arguments[..^1]), Span(span)),
        ("press", [_, ..]) => () => game.PressDown(rest),
        ("lift", []) => () => game.LiftFinger(),
        ("drag", [var x, var y, var toX, var toY]) => () => game.Drag(Point(x, y), Point(toX, toY)),
        ("wheel", [var notches]) => () => game.Wheel(Number(notches)),
        ("wheel", [var notches, var x, var y]) => () => game.Wheel(Number(notches), Point(x, y)),
        ("key", [var name]) when Enum.TryParse<Key>(name, ignoreCase: true, out var key) => () => game.Press(key),
        ("type", [_, ..]) => () => game.Type(rest),
        ("scroll-to", [_, ..]) => () => game.ScrollTo(rest),
        ("say", _) => () => output.WriteLine(rest),
        ("tree", []) => () => output.WriteLine(string.Join('\n', game.Screen.Tree())),
        ("shot", [var path, var window]) when WidthOf(window) is { } width => () => game.Shot(path, width / Viewport.Width),
        ("shot", [_, ..]) => () => game.Shot(rest),
        ("save-json", [_, ..]) => () => File.WriteAllText(rest, PayloadJson()),
        _ => throw new DriveException($"Unknown command, or wrong arguments.\n{Help}"),
    };

    /// <summary>
    /// Runs before save-json opens its file, so a failure here leaves an existing file untouched.
    /// The JSON is parsed again only to indent it.
    /// </summary>
    private string PayloadJson()
    {
        game.Resolve<SavegameSaver>().Serialize();
        return JsonNode.Parse(SavegameJson.Write(game.PayloadData))!.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }
}
