namespace Tarnel.Platform.Backend;

/// <summary>A login by an id of the device. That id is the only credential, so the text form leaves it out.</summary>
public abstract record LoginRequest
{
    public bool CreateAccount { get; init; }

    public LoginInfoParameters? InfoRequestParameters { get; init; }

    internal abstract string Credential { get; }

    public sealed override string ToString() => GetType().Name;
}

public sealed record LoginWithAndroidDeviceIdRequest(string AndroidDeviceId, string AndroidDevice, string OS) : LoginRequest
{
    internal override string Credential => AndroidDeviceId;
}

public sealed record LoginWithIosDeviceIdRequest(string DeviceId, string DeviceModel, string OS) : LoginRequest
{
    internal override string Credential => DeviceId;
}

public sealed record LoginWithCustomIdRequest(string CustomId) : LoginRequest
{
    internal override string Credential => CustomId;
}

/// <summary>What a login should return besides the player's id.</summary>
public sealed record LoginInfoParameters(bool GetUserAccountInfo);

public sealed record LoginResult(string? PlayerId, AccountInfo? AccountInfo);

/// <summary>An account's age and the outside accounts tied to it.</summary>
public sealed record AccountInfo(DateTime Created, string? SocialUserId, string? GoogleAccountId = null);
