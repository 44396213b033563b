using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>The tutorials of the loaded savegame, for the factories of every scene.</summary>
public sealed class TutorialRecords
{
    public AllTutorialsSavegame Regular { get; private set; } = null!;

    public AllEventFactoryTutorialsSavegame EventFactory { get; private set; } = null!;

    public void Load(PayloadSavegame payload) =>
        (Regular, EventFactory) = (payload.AllTutorialsSavegame, payload.AllEventFactoryTutorialsSavegame);
}
