using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Calls;

/// <summary>Carries the backend's whole error record to a subscriber.</summary>
public sealed class PlayFabErrorException(BackendError error) : Exception(error.Message)
{
    public BackendError Error => error;

    public override string ToString() => $"PlayFabError: {error.Code}| Message: {Message}";
}
