using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Prestige.Upgrades;

/// <summary>Opens the panel of one trophy, and buys its levels.</summary>
public sealed class TrophyUpgradeController(PanelController panel, TrophyPurchaseModel selected) : AbstractController
{
    /// <summary>Gives the chosen trophy, and again whenever its level changes or the next one comes within or out of reach.</summary>
    public IObservable<TrophyEntry> Changes => selected.TrophyForSale.IfNotNull()
        .Select(trophy => trophy.LevelModel.Level.CombineLatest(trophy.LevelModel.LevelupAvailable, (_, _) => trophy))
        .Switch();

    public TrophyEntry? Selected => selected.TrophyForSale.Value;

    public void OpenUpgradePanel(TrophyEntry trophy)
    {
        selected.UpdateTrophy(trophy);
        panel.Open();
    }

    public void LevelUp() => Selected?.LevelController.LevelUpWithCash(1);
}
