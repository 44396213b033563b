using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Presentation.Settings;

/// <summary>Prepares a feedback mail that says which build and which machine it comes from.</summary>
public sealed class MailController(string address, IBackendPersistence backend, MetaSavegame meta, ISystemInfoService systemInfo)
    : AbstractController
{
    /// <summary>Stands for the kind of build wherever the version is shown.</summary>
    public const char SystemToken = 'a';

    /// <summary>Hands the mail to the machine's mail program; where this build has no address, or none takes it, says so.</summary>
    public void SendMail(Action? notSent = null)
    {
        if (address.Length > 0)
        {
            Stage.Current.OpenLink($"mailto:{address}?subject=Feedback&body={Uri.EscapeDataString(Body())}", notSent);
        }
        else
        {
            notSent?.Invoke();
        }
    }

    private string Body()
    {
        var (machine, (width, height)) = (Stage.Current.Host.Facts, Stage.Current.Host.WindowPixels);
        return string.Join(
            "\r\n",
            "\r\n\r\n",
            FormattableString.Invariant($"Version: {systemInfo.Version}:{systemInfo.BuildNumber}{SystemToken}"),
            $"Id: {meta.SavegameId.Value}",
            $"PF: {backend.MostRecentBackendId.Value}",
            $"Device: {machine.DeviceModel}",
            $"OperatingSystem: {machine.OperatingSystem}",
            FormattableString.Invariant($"Quality: {width}x{height}, {machine.MemoryMegabytes} MB"),
            $"Region: {machine.Culture.Name}");
    }
}
