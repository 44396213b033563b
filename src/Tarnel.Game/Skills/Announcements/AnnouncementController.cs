using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Skills.Announcements;

/// <summary>Holds a panel open, and the back key off, until the tree's welcome gift is claimed.</summary>
public sealed class AnnouncementController : AbstractController
{
    /// <param name="occasions">When the panel may come up.</param>
    public AnnouncementController(OwnershipModel claimed, PanelController panel, BackButtonService backButton, IObservable<Unit> occasions)
    {
        // Should another panel push this one aside, the key works again until the next occasion.
        panel.OnClose.Subscribe(_ => backButton.IsEnabled.Value = true).AddTo(Disposer);
        claimed.IsPurchased.IfTrue().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        occasions.Where(_ => !claimed.IsPurchased.Value).Subscribe(_ =>
        {
            panel.Open();
            backButton.IsEnabled.Value = false;
        }).AddTo(Disposer);
    }
}
