using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.Currencies.Init;

/// <summary>Builds the counters of the HUD and the buffers that let gains arrive at them visibly.</summary>
public sealed class CurrencyFactory(
    SceneContext scene,
    CurrencyConfig config,
    VisualsForAllFactoriesConfig visuals,
    FlyingParticlesConfig particlesConfig) : AbstractFactory(scene)
{
    public CurrencyBufferController CreateCurrencyBuffer(Factory factory, FlyingParticlesController particles) =>
        CreateCurrencyBuffer(FlyingParticleTypes.CashOf(factory), particles);

    public CurrencyBufferController CreateCurrencyBuffer(FlyingParticleType type, FlyingParticlesController particles) =>
        Own(new CurrencyBufferController(Own(new CurrencyBufferModel(type)), particles, particlesConfig));

    /// <summary>The caller decides where the counter's shop button and a tap on the counter itself lead.</summary>
    public CurrencyView SetupCurrencyView(
        Node parent,
        AbstractCurrencyModel model,
        CurrencyBufferController buffer,
        CurrencyViewType type,
        Factory factory,
        bool hasShop = false,
        bool hasInfo = false) => SetupView(CurrencyView.Template, view =>
        {
            view.SetParent(parent);
            (view.CurrencyModel, view.BufferModel, view.CurrencyType, view.Factory) = (model, buffer.Model, type, factory);
            StyleCounter(view.Counter, type, factory, hasShop, hasInfo);
        });

    public void StyleCounter(CurrencyCounter counter, CurrencyViewType type, Factory factory, bool hasShop = false, bool hasInfo = false)
    {
        var look = type switch
        {
            CurrencyViewType.Money => new CurrencyTypeSetting(visuals.GetCashColor(factory), visuals.GetFactoryCashIcon(factory)),
            CurrencyViewType.Prestige => config.Settings[type] with { CurrencyIcon = visuals.GetFactoryPrestigeIcon(factory) },
            // One picture for all factories would put the first factory's coin beside every other factory's cash.
            CurrencyViewType.IdleCash => config.Settings[type] with { CurrencyIcon = visuals.GetIdleCashIcon(factory) },
            _ => config.Settings.GetValueOrDefault(type) ?? throw new ArgumentException($"Unknown CurrencyViewType: {type}"),
        };
        counter.Style(look, hasShop, hasInfo);
    }
}
