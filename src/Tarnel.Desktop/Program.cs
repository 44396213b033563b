/*
 * Turns the command line into the four values that Launcher.Run takes. A line that does not parse
 * ends the process with exit code 2 before the command's action runs; otherwise the invoked
 * command gives the exit code.
 */
using System.CommandLine;
using Tarnel.Desktop;

var dataFolder = new Option<string?>("--data-dir") { Description = "Where savegames and settings are kept.", HelpName = "DIR" };
var debug = new Option<bool>("--debug") { Description = "Turns the debug tools on; F1 opens them." };
var showcase = new Option<bool>("--showcase") { Description = "Shows every widget of the engine instead of the game.", Hidden = true };
var throughOpenGl = new Option<bool>("--draw-through-opengl")
{
    Description = "Draws through OpenGL even where it runs in software, as with a graphics card, for the tests.",
    Hidden = true,
};
var command = new RootCommand("Tarnel Works, an idle factory game.") { dataFolder, debug, showcase, throughOpenGl };
command.SetAction(result => Launcher.Run(
    result.GetValue(dataFolder), result.GetValue(debug), result.GetValue(showcase), result.GetValue(throughOpenGl)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    // Only the first error is told, however many the line has.
    Console.Error.WriteLine($"{error.Message} Try --help.");
    return 2;
}

return parsed.Invoke();
