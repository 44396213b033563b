/*
 * Builds the yard's skill buttons and fills in what their views rely on. CreateBell picks a
 * position by skill type and CreateAssistant uses a fixed one; both go through Hang, which sets
 * the shared properties. CreateBell then ties the two time labels to the skill's timers, and
 * SetupSkillImageReplacementView lets another view follow a bell's active timer.
 */
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Activation.Views;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.LayoutAssistant;

namespace Tarnel.Game.Skills.Activation.Init;

/// <summary>Hangs the bells and the assistant in the yard.</summary>
public sealed class SkillActivationFactory(
    SceneContext scene, SkillConfig config, FactoryVisualsService visuals, TimedFactory timers, ScrollableModel scrollable)
    : AbstractFactory(scene)
{
    /// <param name="openFallback">Leads to where the skill is sold.</param>
    /// <exception cref="ArgumentException">The skill is neither of the two bells.</exception>
    public TimedSkillActivationView CreateBell(TimedSkillController skill, Factory factory, Action openFallback)
    {
        // Chosen before anything is built, so an unsupported type throws without leaving a view
        // behind. The message names the skill by the last digit of its id: 23 % 10 gives 3.
        var position = skill.SkillModel.Type switch
        {
            SkillType.RedBell => config.RedBellPosition,
            SkillType.YellowBell => config.YellowBellPosition,
            _ => throw new ArgumentException(
                $"No TimedSkillActivationView available for {(FactorySpecificSkill)(skill.SkillModel.Id % 10)}", nameof(skill)),
        };
        var view = Hang(TimedSkillActivationView.Template, position, skill, factory, openFallback);
        // Has to follow Hang, since the labels exist only once the template has built their pills.
        timers.SetupTimedView(view.ActiveTimeLabel, skill.ActiveTimer);
        timers.SetupTimedView(view.CooldownTimeLabel, skill.CooldownTimer);
        return view;
    }

    /// <inheritdoc cref="CreateBell"/>
    public SkillActivationView CreateAssistant(RecipeLayoutAssistantSkillController assistant, Factory factory, Action openFallback) =>
        Hang(SkillActivationView.Template, config.AssistantPosition, assistant, factory, openFallback);

    /// <summary>
    /// The view subscribes to IsSkillActive in its Setup, so the observable must be assigned by
    /// then.
    /// </summary>
    public void SetupSkillImageReplacementView(SkillImageReplacementView view, TimedSkillController bell) =>
        SetupView(view, _ => view.IsSkillActive = bell.ActiveTimer.IsActive);

    private T Hang<T>(Func<T> template, Vector2 position, AbstractSkillController skill, Factory factory, Action openFallback)
        where T : SkillActivationView => SetupView(template, view =>
        {
            (view.Node.Name, view.Node.Position) = (skill.SkillModel.Type.ToString(), position);
            (view.Controller, view.OpenFallback, view.Scrollable) = (skill, openFallback, scrollable);
            // SkillActivationView copies this colour to the indent once, in Setup; a value set
            // later would not show.
            view.BlankColor = visuals.GetFactoryVisualsConfig(factory).BlankSkillBellColor;
        });
}
