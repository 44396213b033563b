namespace Tarnel.Game.Shop.Items.Events;

/// <summary>Brackets the grades that one purchase raises, so that they are not celebrated one by one.</summary>
public sealed record BulkUpgradeEvent(bool IsInProgress);
