using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Skills.Tree;

/// <summary>Keeps the upgrade panel open exactly while a skill is selected.</summary>
public sealed class SkillUpgradePanelController : AbstractController
{
    private readonly IEventBus _eventBus;

    public SkillUpgradePanelController(SkillUpgradePanelViewModel model, VisibleController panel, IEventBus eventBus)
    {
        Model = model;
        _eventBus = eventBus;
        model.SelectedSkill.IfNotNull().Subscribe(_ => panel.Open()).AddTo(Disposer);
        model.SelectedSkill.Where(skill => skill is null).Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);

        // Otherwise the same node could not open the panel again after the back key.
        panel.OnClose.Subscribe(_ => model.UpdateSelectedSkill(null)).AddTo(Disposer);
    }

    public SkillUpgradePanelViewModel Model { get; }

    public void SetSelectedSkill(SkillBundle? skill)
    {
        if (skill is not null)
        {
            _eventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        }

        Model.UpdateSelectedSkill(skill);
    }
}
