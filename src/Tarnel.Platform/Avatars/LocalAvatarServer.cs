using System.Globalization;
using System.Net;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Avatars;

/// <summary>Serves the profile pictures: number 0 is the player, the others are the neighbours.</summary>
public sealed class LocalAvatarServer : ILocalEndpoint
{
    public string Host => LocalHosts.Avatars;

    public OutsideService Service => OutsideService.Avatars;

    public static string AddressOf(int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{LocalHosts.AddressOf(LocalHosts.Avatars)}/{number}.png");

    /// <summary>Whether an address is one of this server's. A profile may name anything, and nothing else is ever fetched.</summary>
    public static bool Owns(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host == LocalHosts.Avatars;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body) =>
        byte.TryParse(Path.GetFileNameWithoutExtension(request.RequestUri!.AbsolutePath), CultureInfo.InvariantCulture, out var number)
            ? Reply.Bytes(Portraits.Draw(number).ToPng(), "image/png")
            : Reply.Status(HttpStatusCode.NotFound);
}
