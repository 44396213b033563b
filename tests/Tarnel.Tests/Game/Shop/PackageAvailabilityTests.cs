/*
 * Checks when a shop panel closes as the availability of its package changes. The test class
 * itself plays both partners of the availability objects: it is the connectivity service, whose
 * state the tests switch, and the controller, whose Close calls it counts. Each test builds an
 * availability, resets the count and then changes connection or ownership.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Shop;

public sealed class PackageAvailabilityTests : SceneTest, IConnectivityService, IVisibleController
{
    private readonly ReactiveProperty<bool> _isConnected = new(true);
    private readonly OwnershipSavegame _bought = new(new());
    private readonly TutorialSavegame _unlock = new(new() { TutorialState = TutorialState.AfterTutorial });
    private int _closes;

    IReadOnlyReactiveProperty<bool> IConnectivityService.IsConnected => _isConnected;

    [Fact]
    public void The_starter_panel_closes_on_every_change_of_its_package_even_when_the_package_stays_on_sale()
    {
        var starter = Availability().CreateStarterAvailability(
            this, new OwnershipModel(_bought), new TutorialModel(_unlock, Factory.GeneralFactory), Factory.GeneralFactory);
        Assert.True(starter.IsAvailable.Value);

        // Building the availability may already have closed the panel, so counting starts afresh
        // here.
        _closes = 0;
        // Losing and regaining the connection are two changes, hence two closes although the
        // package ends up available. The purchase below is the third.
        _isConnected.Value = false;
        _isConnected.Value = true;
        Assert.Equal((true, 2), (starter.IsAvailable.Value, _closes));

        _bought.IsPurchased.Value = true;
        Assert.Equal((false, 3), (starter.IsAvailable.Value, _closes));
    }

    [Fact]
    public void Other_panels_close_only_when_their_package_goes()
    {
        // The package is on sale while it is unowned and the connection is up. Only the loss of
        // the connection closes the panel; its return does not, so the count is 1.
        var unowned = new OwnershipModel(_bought).IsPurchased.Select(isBought => !isBought);
        var offer = Availability().CreateAvailability([unowned, _isConnected], this);

        _closes = 0;
        _isConnected.Value = false;
        _isConnected.Value = true;
        Assert.Equal((true, 1), (offer.IsAvailable.Value, _closes));
    }

    bool IConnectivityService.CheckIfConnected() => _isConnected.Value;

    void IVisibleController.Open()
    {
    }

    /// <summary>
    /// Counts every request whatever its source, and closes nothing.
    /// </summary>
    void IVisibleController.Close(CloseSource source) => _closes++;

    private IapPackageAvailabilityFactory Availability() =>
        new(new SceneContext(Scenes.Game, Scene.Root.Attach(new SceneRoot()), EventBus), this, null!);
}
