using System.Globalization;
using System.Net;
using Tarnel.Platform.Web;

namespace Tarnel.Platform.Avatars;

/// <summary>Answers a picture's address with the name of one of the game's portraits. Number 0 is the player.</summary>
public sealed class LocalAvatarServer : ILocalEndpoint
{
    private const int Portraits = 12;

    public string Host => LocalHosts.Avatars;

    public OutsideService Service => OutsideService.Avatars;

    public static string AddressOf(int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{LocalHosts.AddressOf(LocalHosts.Avatars)}/{number}");

    /// <summary>Whether an address is one of this server's. A profile may name anything, and nothing else is ever fetched.</summary>
    public static bool Owns(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host == LocalHosts.Avatars;

    public HttpResponseMessage Answer(HttpRequestMessage request, string body) =>
        byte.TryParse(request.RequestUri!.AbsolutePath.Trim('/'), CultureInfo.InvariantCulture, out var number)
            ? Reply.Text(number == 0 ? "player" : $"{((number - 1) % Portraits) + 1}")
            : Reply.Status(HttpStatusCode.NotFound);
}
