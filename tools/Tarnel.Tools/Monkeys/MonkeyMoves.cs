/*
 * Draws the next line of a drive script from a generator and from what the game shows. Any picks
 * the kind of move by weight and fills in its target, time or text; TapWayOut prefers controls
 * that lead back. The lines are only returned here, and the caller runs them.
 */
using Tarnel.Platform;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Monkeys;

/// <summary>Makes up lines of a drive script. Most are taps on controls, since those reach the most of the game.</summary>
internal sealed class MonkeyMoves(Random random)
{
    /// <summary>
    /// The bounds add up in thousandths: 640 taps on a control, then 40 on a random point, 100
    /// drags and so on. A new move has to shift the bounds after it.
    /// </summary>
    public string Any(GameDriver game) => random.Next(1000) switch
    {
        < 640 => Tap(game, AnyControl(game)),
        < 680 => $"tap {Point()}",
        < 780 => $"drag {Point()} {Point()}",
        < 800 => $"wheel {random.Next(-8, 9)}",
        < 840 => "key escape",
        < 845 => $"type {OneOf("WELCOME", "<b>", "' OR 1=1", "-1")}",
        < 855 => HoldControl(game),
        < 950 => $"wait {OneOf("100ms", "400ms", "1s", "1s", "6s")}",
        < 960 => $"damage-message {random.Next()}",
        < 964 => "wait 40s",
        < 972 => $"{OneOf("sleep", "minimise")} {Absence()}",
        < 975 => $"clock -{Absence()}",
        < 979 => $"offline {OneOf("on", "off", "off", "off")}",
        < 994 => $"service {OneOf(Enum.GetNames<OutsideService>())} {OneOf("ok", "ok", "ok", "fail", "silent")}",
        < 997 => "restart",
        _ => $"away {Absence()}",
    };

    /// <summary>Taps what a player would who wants to get back to the factory.</summary>
    public string TapWayOut(GameDriver game) => Tap(
        game,
        game.Screen.TappableControls().LastOrDefault(control => control.Name is "Close" or "Claim" or "GoToSkillTree") ?? AnyControl(game));

    private static string Text(Vector2 point) => $"{(int)point.X} {(int)point.Y}";

    /// <summary>
    /// The comment line names the control for whoever reads the script; without a control the tap
    /// goes to a random point.
    /// </summary>
    private string Tap(GameDriver game, Button? control) =>
        control is null ? $"tap {Point()}" : $"# {control}\ntap {Text(game.Screen.PointOn(control))}";

    private string HoldControl(GameDriver game) =>
        $"hold {(AnyControl(game) is { } control ? Text(game.Screen.PointOn(control)) : Point())} 1s";

    /// <summary>
    /// Shuffles the shown buttons and takes the first that can be tapped, or null if there is none.
    /// </summary>
    private Button? AnyControl(GameDriver game) =>
        game.Screen.ShownNodes().OfType<Button>().OrderBy(_ => random.Next()).FirstOrDefault(game.Screen.CanTap);

    private string Point() => $"{random.Next(Viewport.Width)} {random.Next(Viewport.Height)}";

    private string Absence() => OneOf("20s", "5m", "2h", "9h", "1d", "4d");

    /// <summary>
    /// A choice that is listed twice is twice as likely.
    /// </summary>
    private string OneOf(params string[] choices) => choices[random.Next(choices.Length)];
}
