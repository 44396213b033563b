using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.StarterPackages;

/// <summary>The one-time offer of a factory, with its pop-up and its purchase.</summary>
public sealed record StarterPackage(
    BundleId Bundle, IapPackageAvailabilityModel Availability, PanelController Popup, OwnershipModel Ownership);
