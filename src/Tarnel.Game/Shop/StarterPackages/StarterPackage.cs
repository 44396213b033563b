using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.StarterPackages;

/// <summary>The one-time offer of a factory, with its pop-up.</summary>
public sealed record StarterPackage(BundleId Bundle, IapPackageAvailabilityModel Availability, PanelController Popup);
