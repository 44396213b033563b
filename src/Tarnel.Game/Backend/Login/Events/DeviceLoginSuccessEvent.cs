namespace Tarnel.Game.Backend.Login.Events;

/// <summary>A backend login has succeeded.</summary>
public sealed record DeviceLoginSuccessEvent;
