using System.CommandLine;

namespace Tarnel.Tools.Shots;

/// <summary>Saves pictures for a person to look at.</summary>
public sealed class ShotsCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var art = new Option<bool>("--art") { Description = "Contact sheets of all sprites, skins and animations.", Required = true };
        var command = new Command("shots", "Saves pictures of the game.") { folder, art };
        command.SetAction(result => ContactSheets.Save(result.GetRequiredValue(folder).FullName));
        return command;
    }
}
