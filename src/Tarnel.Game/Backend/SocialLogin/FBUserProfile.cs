namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>A person as the social network describes them.</summary>
public sealed record FBUserProfile(string? Name = null, string? ImageUrl = null, string? Id = null)
{
    public bool IsInitialized => Name is not null && ImageUrl is not null && Id is not null;
}
