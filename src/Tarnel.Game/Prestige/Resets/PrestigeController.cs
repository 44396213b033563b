using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Prestige.Resets;

/// <summary>Keeps the gain in step with the net worth, and trades the factory in for it.</summary>
public sealed class PrestigeController : AbstractController
{
    private readonly PrestigeModel _model;
    private readonly PrestigeResetFactoryModel _reset;
    private readonly FactoryNetworthModel _networth;
    private readonly ISceneManagementService _scenes;

    public PrestigeController(
        PrestigeModel model,
        PrestigeResetFactoryModel reset,
        IObservable<double> trophyEffect,
        OwnershipModel feature,
        FactoryNetworthModel networth,
        ISceneManagementService scenes)
    {
        (_model, _reset, _networth, _scenes) = (model, reset, networth, scenes);
        networth.Amount.CombineLatest(feature.IsPurchased, (amount, isOwned) => isOwned && amount >= model.MinimumNetworth)
            .Subscribe(model.UpdateCanPrestige)
            .AddTo(Disposer);
        networth.Amount.Subscribe(model.UpdateCurrentPrestigeGain).AddTo(Disposer);
        trophyEffect.Subscribe(model.SetTrophyBoostFactor).AddTo(Disposer);
    }

    /// <summary>Records the prestige and resets the factory's records, then builds the factory again from them.</summary>
    public void Prestige()
    {
        _model.RecordPrestige(_networth.Amount.Value, TimeService.Now);
        _reset.ResetFactory();
        _scenes.LoadFactory(_model.Factory);
    }
}
