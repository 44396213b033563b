namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>A chest whose cards have been credited, rarest first.</summary>
public sealed record OpenedChest(ChestType Type, IReadOnlyList<ClaimedCards> Cards);

/// <summary>The cards of one worker in a chest.</summary>
public sealed record ClaimedCards(SuperWorker Worker, int Amount);
