using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Shop.Availability;

namespace Tarnel.Game.Guidance.Barriers.Views;

/// <summary>Leads from a barrier's wait to the prestige screen, while the trophy that shortens it is on offer there.</summary>
public sealed class BarrierTrophyOfferAvailabilityView : AbstractView
{
    private SkinButton _trophyOffer = null!;

    public IapPackageAvailabilityModel Availability { get; set; } = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    public static BarrierTrophyOfferAvailabilityView Template() => Ui.Piece<BarrierTrophyOfferAvailabilityView>(view => Ui.Overlay(
        Ui.IconButton(out view._trophyOffer, Skin.Chosen, Sprite.Of("trophies/", Trophy.BarrierReduction), 112).With(Motion.Pulse(1.06f))));

    protected override void Setup()
    {
        Availability.IsAvailable.Subscribe(SetActive).AddTo(Disposer);
        _trophyOffer.Clicks.Subscribe(_ => Scenes.ToPrestige()).AddTo(Disposer);
    }
}
