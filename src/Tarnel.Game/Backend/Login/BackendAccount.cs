namespace Tarnel.Game.Backend.Login;

/// <summary>The player's account on the backend.</summary>
public sealed record BackendAccount(string BackendId);
