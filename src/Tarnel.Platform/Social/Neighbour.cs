using Tarnel.Platform.Avatars;

namespace Tarnel.Platform.Social;

/// <summary>A computer-run player.</summary>
/// <param name="Number">Its place in the order of arrival, from 1.</param>
/// <param name="Name">Its name, which says that it is no person.</param>
/// <param name="HeadStart">The workstations it has on the player's first day.</param>
/// <param name="Pace">How fast it plays, 1 being average.</param>
public sealed record Neighbour(int Number, string Name, int HeadStart, double Pace)
{
    public string PlayerId { get; } = Digest.Of("neighbour:" + Name)[..16];

    public string AvatarUrl => LocalAvatarServer.AddressOf(Number);
}
