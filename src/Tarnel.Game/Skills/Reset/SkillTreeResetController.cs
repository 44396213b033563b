/*
 * Carries out a reset when the model's OnConfirmClicked fires, and keeps Cost, CanAfford and
 * CanReset current for the views. Cost follows WasSkillTreeReset, CanAfford follows Cost and the
 * super cash balance, and CanReset follows the skill point balance. Setting the flag during a
 * reset therefore updates the price and the affordability through the subscriptions.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Skills.Reset;

/// <summary>Takes back every level bought in the tree and returns the points.</summary>
public sealed class SkillTreeResetController : AbstractController
{
    private readonly SkillTreeResetModel _model;
    private readonly SuperCashController _superCash;
    private readonly SkillPointController _skillPoints;
    private readonly ISkillData _prices;
    private readonly IReadOnlyList<LevelModel> _levelModels;

    public SkillTreeResetController(
        SkillTreeResetModel model,
        PanelController panel,
        SuperCashController superCash,
        SkillPointController skillPoints,
        SkillSet skills,
        ISkillData prices)
    {
        (_model, PanelController, _superCash, _skillPoints, _prices) = (model, panel, superCash, skillPoints, prices);
        // Hidden skills are left out here, so a reset neither refunds them nor touches their
        // levels.
        _levelModels = [.. skills.InTree.Select(skill => skill.LevelModel)];
        model.OnConfirmClicked.Subscribe(_ => ResetSkillTree()).AddTo(Disposer);
        model.Cost.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        superCash.CurrencyModel.Amount.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);

        // Buying a level and a reset both change the balance; the levels have settled by the next frame.
        skillPoints.CurrencyModel.Amount.DelayFrames(1).Subscribe(_ => UpdateCanReset()).AddTo(Disposer);
        model.WasSkillTreeReset.Subscribe(_ => UpdateResetCost()).AddTo(Disposer);
    }

    public PanelController PanelController { get; }

    /// <summary>Spends the price first, and does nothing more if it can't be paid.</summary>
    public void ResetSkillTree()
    {
        // The price must be read before the flag below is set, since that changes Cost: the first
        // reset spends 0, the next one the price from the table.
        if (!_superCash.TrySpend(_model.Cost.Value))
        {
            return;
        }

        _model.WasSkillTreeReset.Value = true;
        // Summed before the loop, while the levels still tell what was spent. Earning also starts
        // the delayed CanReset check, which runs a frame later and finds the levels at 0.
        _skillPoints.Earn(_levelModels.Sum(level => level.GetTotalCostSpend()));
        foreach (var level in _levelModels)
        {
            level.UpdateLevel(0);
        }

        PanelController.Close(CloseSource.UiInteraction);
    }

    /// <summary>
    /// The cast drops a fraction: 99.9 becomes 99.
    /// </summary>
    private void UpdateResetCost() => _model.Cost.Value = _model.WasSkillTreeReset.Value ? (int)_prices.GetResetPrice() : 0;

    private void UpdateCanAfford() => _model.CanAfford.Value = _superCash.CanSpend(_model.Cost.Value);

    private void UpdateCanReset() => _model.CanReset.Value = _levelModels.Any(level => level.Level.Value > 0);
}
