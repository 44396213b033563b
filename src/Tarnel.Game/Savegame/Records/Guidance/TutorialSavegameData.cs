using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="TutorialSavegame"/>.</summary>
public sealed class TutorialSavegameData
{
    public TutorialState TutorialState { get; set; }
}
