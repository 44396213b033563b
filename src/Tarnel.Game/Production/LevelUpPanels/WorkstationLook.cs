using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>
/// A workstation as it stands on its floor: its machine, what it makes, and the figure of whoever works it, who changes clothes
/// each time another super worker is assigned.
/// </summary>
public sealed record WorkstationLook(
    Sprite Machine, IObservable<Resource> Product, Skeleton Worker, IObservable<string> Dressed, ResourceIconsService Icons);
