namespace Tarnel.Game.Shop.Prices;

/// <summary>Tells which entries a table has.</summary>
public interface IEntryCheckData
{
    int MaxEntry { get; }

    bool HasEntry(int identifier);
}
