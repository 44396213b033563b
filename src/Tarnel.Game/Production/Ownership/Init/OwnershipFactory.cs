/*
 * Wraps a saved flag in a model that this factory owns; the flag itself stays in the savegame.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Ownership.Init;

/// <summary>Makes saved ownership flags.</summary>
public sealed class OwnershipFactory(SceneContext scene) : AbstractFactory(scene)
{
    public OwnershipModel CreateOwnershipModel(OwnershipSavegame savegame) => Own(new OwnershipModel(savegame));
}
