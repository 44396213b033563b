using Tarnel.Game.Production.Levels;
using Tarnel.Game.SuperWorkers.Cards;

namespace Tarnel.Game.SuperWorkers;

/// <summary>Unlocks a worker with its first card, which is not spent, and keeps its factors in step with its level.</summary>
public sealed class SuperWorkerController : AbstractController
{
    public SuperWorkerController(ISuperWorker model, LevelModel level, LevelController levelController, SuperWorkerCardModel cards)
    {
        cards.Amount.Where(amount => amount >= 1).Subscribe(_ => levelController.Enable()).AddTo(Disposer);
        level.Level.Subscribe(value =>
        {
            model.SetFactorsForLevel(value);
            model.SetIsUnlocked(value > 0);
        }).AddTo(Disposer);
    }
}
