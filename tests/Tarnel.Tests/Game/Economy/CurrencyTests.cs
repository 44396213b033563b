/*
 * Pins down the arithmetic of balances: spending, moving cash between boxes, and holding back a
 * gain while its particles fly. A purchase lowers the saved amount at once, whereas the buffer
 * keeps the part of a gain that has not landed, and the counter shows the balance less that part.
 * The buffer tests get model and controller as a pair from CreateBuffer, so what the controller
 * does can be read from the model.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Tests.Game.Economy;

public sealed class CurrencyTests : StageTest
{
    /// <summary>
    /// A price equal to the balance is covered, and a price of 0 goes through even at -5; a refused
    /// purchase leaves the balance as it was.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 100.000000001, false, 100)]
    [InlineData(0, 0, true, 0)]
    [InlineData(-5, 0, true, -5)]
    [InlineData(-5, 1, false, -5)]
    public void A_purchase_goes_through_only_when_the_balance_covers_it(double balance, double price, bool isBought, double left)
    {
        var savegame = new CurrencySavegame(new() { Amount = balance });
        var superCash = new SuperCashController(new SuperCashModel(savegame));

        Assert.Equal(isBought, superCash.TrySpend(price));
        Assert.Equal(left, savegame.Amount.Value);
    }

    /// <summary>
    /// What moves is the smaller of held and asked, but not less than zero: a box at -2 moves
    /// nothing and keeps its -2.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 5, 3)]
    [InlineData(3, 5, 3, 0)]
    [InlineData(0, 5, 0, 0)]
    [InlineData(-2, 5, 0, -2)]
    public void A_cash_box_gives_up_what_is_asked_or_all_that_it_holds_and_never_more(double held, double asked, double moved, double left)
    {
        var box = new CashStorageController(new CashStorageUnsavedModel());
        var market = new CashStorageController(new CashStorageUnsavedModel());
        box.Load(held);

        Assert.Equal(moved, box.TransferAmountTo(market, asked));
        Assert.Equal((left, moved), (box.Model.Cash.Value, market.Model.Cash.Value));
    }

    [Fact]
    public void Each_arriving_particle_releases_its_share_of_the_gain_and_the_last_one_all_that_is_left()
    {
        var (buffer, controller) = CreateBuffer();
        buffer.UpdateAmount(100);
        buffer.UpdateParticlesAmount(10);

        // Ten particles carry 100, so an arrival releases 10, and after the fourth 60 and 6 are
        // left. The eleventh call finds nothing in flight and must not push either figure below
        // zero.
        var seen = Enumerable.Range(0, 11)
            .Select(_ =>
            {
                controller.OnParticlesReachedTarget(1);
                return (buffer.BufferedAmount.Value, buffer.ParticlesAmount.Value);
            })
            .ToList();

        // Only the midway figure is rounded, as repeated shares can leave a floating-point
        // remainder; the last particle has to bring the buffer to exactly 0.
        Assert.Equal((60, 6), (Math.Round(seen[3].Item1, 9), seen[3].Item2));
        Assert.Equal((0, 0), seen[9]);
        Assert.Equal((0, 0), seen[10]);
    }

    [Fact]
    public void A_gain_shown_without_particles_is_not_held_back_from_its_counter()
    {
        var (buffer, controller) = CreateBuffer();

        // Without particles nothing would arrive to release the 50, so it must not stay in the
        // buffer.
        controller.UpdateBufferAndParticles(50, Vector2.Zero, new Node(), particlesAmount: 0);

        Assert.Equal((0, 0), (buffer.BufferedAmount.Value, buffer.ParticlesAmount.Value));
    }

    /// <summary>
    /// The second case spends 50 of 100 while 100 still flies: 50 - 100 would be -50, and the
    /// counter shows 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 0, 700)]
    [InlineData(100, 100, 50, 0)]
    [InlineData(0, 0, 0, 0)]
    public void A_counter_holds_back_what_still_flies_but_never_shows_a_debt_for_a_gain_spent_early(
        double balance, double flying, double spent, double shown)
    {
        var superCash = new SuperCashModel(new CurrencySavegame(new() { Amount = balance }));
        var (buffer, _) = CreateBuffer();
        buffer.UpdateAmount(flying);
        Assert.True(new SuperCashController(superCash).TrySpend(spent));

        var counter = new CurrencyView { CurrencyModel = superCash, BufferModel = buffer };

        Assert.Equal(shown, counter.BufferedAmount);
    }

    private static (CurrencyBufferModel Buffer, CurrencyBufferController Controller) CreateBuffer()
    {
        var buffer = new CurrencyBufferModel(FlyingParticleType.SuperCash);
        var particles = new FlyingParticlesController(FlyingParticlesView.Template());
        return (buffer, new CurrencyBufferController(buffer, particles, new FlyingParticlesConfig()));
    }
}
