using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Catalogue;

/// <summary>Questions about the account information that a login returns.</summary>
public static class AccountInfoExtensions
{
    public static bool HasPlatformAccount(this AccountInfo accountInfo) => accountInfo.GoogleAccountId is not null;
}
