using Tarnel.Game.Backend.Calls;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Backend.Catalogue;

/// <summary>The outcome of a catalogue call: a success, unless it carries an error.</summary>
public abstract record AbstractPlayfabEvent(BackendError? Error) : IBackendEvent
{
    public bool Success => Error is null;

    public abstract string Type { get; }

    public string DebugString => $"Playfab event [{Type}] result: [{Success}]" + (Success ? "" : $", Error: {Error}");

    public sealed override string ToString() => DebugString;
}

public sealed record GotStoreItemsEvent(string StoreId, IReadOnlyList<BackendStoreItem> Items, BackendError? Error = null)
    : AbstractPlayfabEvent(Error)
{
    // An answer that names no store or brings no list is no answer at all.
    public string StoreId { get; init; } = StoreId ?? throw new ArgumentNullException("storeId");

    public IReadOnlyList<BackendStoreItem> Items { get; init; } = Items ?? throw new ArgumentNullException("items");

    public override string Type => "CreateGotStoreItemsEvent";
}

public sealed record GotCatalogItemsEvent(IReadOnlyList<CatalogItem> CatalogItems, BackendError? Error = null) : AbstractPlayfabEvent(Error)
{
    public override string Type => "GotCatalogItems";
}
