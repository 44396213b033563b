/*
 * Checks the factors that multiply income, from the models that hold them to the calculation that
 * combines them for one type of sale. A purchase switches a permanent booster on, while activation
 * starts a campaign that lasts as long as its timer runs. The models and savegame records are
 * built anew in each test, but the campaigns read the shared TimeService, so those tests let stage
 * time pass with Play before they check the result.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Tests.Game.Economy;

public sealed class SalesModifierTests : StageTest
{
    /// <summary>
    /// The modifier models and the campaign's timer read the same table, so the expected factors of
    /// 2 depend on the game's own rows.
    /// </summary>
    private readonly SalesModifierItemImporter _table = new(GameTables.Shared.SalesModifiers);

    [Fact]
    public void A_booster_counts_only_once_owned_and_only_for_its_kind_of_income()
    {
        var model = new SalesModifierModel(_table, SalesModifierName.PermanentIdleCashBoost);
        var ownership = new OwnershipModel(new OwnershipSavegame(new()));
        var booster = new PermanentSalesModifierController(model, ownership, new IapPurchaseController(ownership));
        var total = new SalesModifierCalculationController([model]);
        Assert.Equal(1, total.GetSalesModifierFor(SalesModifierTypeOfSale.IdleCash));

        booster.Purchase();

        Assert.Equal(2, total.GetSalesModifierFor(SalesModifierTypeOfSale.IdleCash));
        Assert.Equal(1, total.GetSalesModifierFor(SalesModifierTypeOfSale.Sales));
    }

    [Fact]
    public void A_skill_strengthens_a_campaign_without_starting_it_and_the_campaign_ends_with_its_timer()
    {
        var time = TimeService.GetInstance();
        var model = new SalesModifierModel(_table, SalesModifierName.AdCampaign);
        var timer = new TimedModel(new TimedSavegame(new()), _table, time);
        timer.UpdateDataIdentifier((int)SalesModifierName.AdCampaign);
        var campaign = new TemporarySalesModifierController(model, timer, new TimedController(timer, time));
        var factors = Record(model.CurrentTotalFactor);

        model.SetFactorWhenActive(3);
        campaign.Activate();
        // Activation adds one extension, so moving the expiry by 2 minus that extension leaves two
        // seconds, however long an extension is. Playing 3.5 seconds then runs past the end.
        timer.UpdateExpirationTime(2 - timer.TimePerExtension);
        Play(3.5);

        Assert.Equal([1, 3, 1], factors);
    }

    /// <summary>
    /// The booster alone gives 2. With the campaign the total is 2 * 3 = 6, where adding the
    /// factors would give 5.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void The_sales_booster_and_a_running_campaign_multiply_each_other(bool isCampaignRunning, double factor)
    {
        var time = TimeService.GetInstance();
        var booster = new SalesModifierModel(_table, SalesModifierName.PermanentSalesBoost);
        var ownership = new OwnershipModel(new OwnershipSavegame(new()));
        new PermanentSalesModifierController(booster, ownership, new IapPurchaseController(ownership)).Purchase();
        var campaign = new SalesModifierModel(_table, SalesModifierName.AdCampaign);
        var timer = new TimedModel(new TimedSavegame(new()), _table, time);
        timer.UpdateDataIdentifier((int)SalesModifierName.AdCampaign);
        var videos = new TemporarySalesModifierController(campaign, timer, new TimedController(timer, time));
        // Set in both rows: the row without a running campaign stays at 2, so setting the factor
        // does not start anything.
        campaign.SetFactorWhenActive(3);
        if (isCampaignRunning)
        {
            videos.Activate();
        }

        Play(1.5);

        var total = new SalesModifierCalculationController([booster, campaign]);
        Assert.Equal(factor, total.GetSalesModifierFor(SalesModifierTypeOfSale.Sales));
    }
}
