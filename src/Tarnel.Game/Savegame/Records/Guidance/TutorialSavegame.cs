/*
 * Seeds one live property from the stored tutorial state and writes its changes back there.
 */
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The state of one tutorial.</summary>
public sealed class TutorialSavegame(TutorialSavegameData data)
{
    public ReactiveProperty<TutorialState> TutorialState { get; } = new(data.TutorialState, value => data.TutorialState = value);
}
