/*
 * Template builds the button with a pulsing badge held on it and fills both fields; Setup then
 * ties the badge to whether a factory can be bought, and clicks to a sound and the change to the
 * map scene.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The way to the map in the bottom bar. It wears a mark while a factory can be bought.</summary>
public sealed class MapButtonView : AbstractView
{
    private SkinButton _open = null!;
    private Pill _shine = null!;

    public IEventBus EventBus { get; set; } = null!;

    public PurchasableFactoriesModel PurchasableFactories { get; set; } = null!;

    public SceneManagementFacade Scenes { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    public Button Button => _open;

    public static MapButtonView Template() => Ui.Piece<MapButtonView>(view => Ui.Overlay(
        Ui.HudButton(out view._open, "icons/map", LocalizationService.Factories).Holding(Ui.Badge(out view._shine).With(Motion.Pulse()))));

    protected override void Setup()
    {
        PurchasableFactories.AFactoryIsAvailableForPurchase.Subscribe(_shine.SetActive).AddTo(Disposer);
        // Scrolling is read at the moment of each click, so a tap that lands while the list still
        // moves is dropped, not delayed; the next one at rest opens the map.
        _open.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Scenes.ToMap();
        }).AddTo(Disposer);
    }
}
