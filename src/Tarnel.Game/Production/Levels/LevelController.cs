/*
 * Changes a saved level on request and keeps two flags derived from it current. Its methods write
 * through LevelModel.UpdateLevel, and only LevelUpWithCash takes payment first. The constructor
 * subscribes to the level and the currency amount, so a new level refreshes both flags and a new
 * amount refreshes affordability, without help from the caller.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Production.Levels;

/// <summary>Buys levels with a currency and keeps the level model's flags current.</summary>
public class LevelController : AbstractController
{
    private readonly LevelModel _model;
    private readonly AbstractCurrencyModel _currency;
    private readonly AbstractCurrencyController _currencyController;

    public LevelController(
        LevelModel model,
        AbstractCurrencyModel currency,
        AbstractCurrencyController currencyController,
        IEventBus eventBus)
    {
        _model = model;
        _currency = currency;
        _currencyController = currencyController;
        EventBus = eventBus;
        model.Level.Subscribe(_ => OnLevelChanged()).AddTo(Disposer);
        currency.Amount.Subscribe(_ => UpdateNextLevelAvailable()).AddTo(Disposer);
    }

    protected IEventBus EventBus { get; }

    public void LevelUpWithCash(int levels)
    {
        // CanLevelUp has to come first: past the end of the table GetLevelUpCost returns -1, which
        // must not reach TrySpend. At level 8 of 10, a request for 5 counts at most 2 levels and
        // stops here.
        if (_model.CanLevelUp(levels, _currency.Amount.Value) && _currencyController.TrySpend(_model.GetLevelUpCost(levels)))
        {
            LevelUp(levels);
        }
    }

    /// <summary>Raises the level without paying or checking anything, for levels that were paid elsewhere.</summary>
    public void LevelUp(int levels)
    {
        // Worked out before the update, because the range starts from the old level: 3 levels from
        // level 8 test 9, 10 and 11. One sound covers them all.
        var isBigUpgrade = Enumerable.Range(_model.Level.Value + 1, levels).Any(_model.IsLevelBigUpgrade);
        _model.UpdateLevel(_model.Level.Value + levels);
        EventBus.Publish(new PlayAudioEvent(isBigUpgrade ? AudioName.BigTaDah : AudioName.GenericTaDah));
    }

    public void SetToMaxLevel() => _model.UpdateLevel(_model.MaxLevel);

    /// <summary>Takes something that is not owned yet to its first level.</summary>
    public void Enable()
    {
        // The check keeps a level above 1 from being thrown back to 1.
        if (_model.Level.Value == 0)
        {
            _model.UpdateLevel(1);
        }
    }

    public void Reset() => _model.UpdateLevel(0);

    public void UpdateNextLevelAvailable() => _model.UpdateLevelupAvailable(_model.CanLevelUp(1, _currency.Amount.Value));

    private void OnLevelChanged()
    {
        _model.UpdateIsAtMaxLevel();
        UpdateNextLevelAvailable();
    }
}
