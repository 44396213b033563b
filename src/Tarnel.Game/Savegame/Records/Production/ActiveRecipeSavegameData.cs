using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="ActiveRecipeSavegame"/>.</summary>
public sealed class ActiveRecipeSavegameData
{
    public Resource RecipeOutputResource { get; set; }
}
