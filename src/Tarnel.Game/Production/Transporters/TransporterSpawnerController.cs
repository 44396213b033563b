/*
 * Turns a building's level into transporters: each level sets the model's count, and a rise in
 * that count makes the missing ones through the factory passed in.
 */
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Adds transporters as their building's level rises. None is ever removed.</summary>
public sealed class TransporterSpawnerController : AbstractController
{
    public TransporterSpawnerController(
        TransporterSpawnerModel model,
        LevelModel level,
        Action<int> announceLevel,
        Func<TransporterPlace, TransporterModel> createTransporter)
    {
        level.Level
            .Subscribe(value =>
            {
                model.UpdateNumberOfTransporters(value);
                announceLevel(value);
            })
            .AddTo(Disposer);
        model.NumberOfTransporters
            .Subscribe(count =>
            {
                while (model.TransporterModels.Count < count)
                {
                    // The index is the list's length before the add. Going from 2 to 4 makes
                    // places (2, 4) and (3, 4), while the first two keep the count they were made
                    // with.
                    model.TransporterModels.Add(createTransporter(new TransporterPlace(model.TransporterModels.Count, count)));
                }
            })
            .AddTo(Disposer);
    }
}
