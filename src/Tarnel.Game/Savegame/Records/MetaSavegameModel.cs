namespace Tarnel.Game.Savegame.Records;

/// <summary>Hands the savegame's header to views.</summary>
public sealed class MetaSavegameModel(MetaSavegame metaSavegame) : AbstractModel
{
    public MetaSavegame MetaSavegame { get; } = metaSavegame;
}
