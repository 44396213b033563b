/*
 * Draws a bell from two timers, one for the ringing and one for the cooldown. Template layers the
 * glow, the skeleton and the two time pills; Setup picks the skin, then subscribes to the level
 * through the base class and to both timers. These all lead to UpdateState, which reads the timers
 * afresh and sets every part, so it may run any number of times. A tap on an owned bell goes
 * through the base class, which asks CanActivateSkill first.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.Activation.Views;

/// <summary>A bell in the yard: ready, ringing with its time left, or grey until it can be rung again.</summary>
public sealed class TimedSkillActivationView : SkillActivationView
{
    private const string Ringing = "skillActivated";
    private const float BellScale = 0.72f;
    private const float RingingGlowsPerSecond = 1.5f;

    private static readonly Color Spent = Palette.Off.Base;

    private SkeletalAnimator _skillActivatedAnimator = null!;
    private SkeletalTintAnimation _ringingGlow = null!;
    private Image _readyGlow = null!;
    private Pill _activeTime = null!;
    private Pill _cooldownTime = null!;

    public Label ActiveTimeLabel => _activeTime.Label;

    public Label CooldownTimeLabel => _cooldownTime.Label;

    protected override bool CanActivateSkill => !IsRinging && !IsCoolingDown;

    /// <summary>The cooldown alone greys the button out; a tap while the bell rings is let through and changes nothing.</summary>
    protected override bool IsInteractableWhenOwned => !IsCoolingDown;

    /// <summary>
    /// Throws if the controller is of another kind; SkillActivationFactory.CreateBell accepts only
    /// a timed one.
    /// </summary>
    private TimedSkillController Bell => (TimedSkillController)Controller;

    private bool IsRinging => Bell.ActiveTimer.IsActive.Value;

    private bool IsCoolingDown => Bell.CooldownTimer.IsActive.Value;

    public static new TimedSkillActivationView Template() => Ui.World<TimedSkillActivationView>(Layers.FactoryUi, Side, Side, view =>
    [
        view.Frame(
            new Image("yard/bell-indent"),
            new Node(
                Ui.Icon("ui/glow", 120).Tinted(Palette.Brass.Light).With(Motion.Pulse()).As(out view._readyGlow),
                SkeletalAnimator.Figure(out view._skillActivatedAnimator, "bell", "Red").Scaled(BellScale)
                    .As(out var bell).With(view._ringingGlow = new SkeletalTintAnimation(
                        glow => bell.Glow = glow, RingingGlow, RingingGlowsPerSecond)),
                Ui.Pill(out view._activeTime, Palette.Gain, 22).At(0, -52),
                Ui.Pill(out view._cooldownTime, size: 22).At(0, -52))),
    ]);

    protected override void Setup()
    {
        // Any type but RedBell gets the yellow skin. It is set ahead of base.Setup, whose level
        // subscription can reach UpdateState and start the animation.
        _skillActivatedAnimator.SetSkin(Controller.SkillModel.Type == SkillType.RedBell ? "Red" : "Yellow");
        base.Setup();
        // Each look depends on both flags, so a change in either timer reruns the whole update.
        Bell.ActiveTimer.IsActive.Merge(Bell.CooldownTimer.IsActive).Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    /// <summary>Ringing comes first: a bell that was just rung is cooling down as well.</summary>
    protected override void UpdateState()
    {
        base.UpdateState();
        // Ringing with the cooldown also running is not spent and shows the active time; the
        // cooldown alone shows grey with its own time; neither shows the ready glow.
        var isSpent = !IsRinging && IsCoolingDown;
        _readyGlow.SetActive(!IsRinging && !IsCoolingDown);
        _activeTime.SetActive(IsRinging);
        _cooldownTime.SetActive(isSpent);
        _skillActivatedAnimator.Skeleton.Effect = isSpent ? SpriteEffect.TintedGrey : SpriteEffect.None;
        _skillActivatedAnimator.SetColorTint(isSpent ? Spent : Color.White);
        // Assigned only on a change, so a repeated update leaves a running glow alone.
        if (_ringingGlow.Active != IsRinging)
        {
            _ringingGlow.Active = IsRinging;
        }

        if (!IsRinging)
        {
            _skillActivatedAnimator.StopAnimation();
        }
        else if (_skillActivatedAnimator.AnimationState.Current is null)
        {
            // Reached only when nothing is playing, so an update in mid-ring, such as one from a
            // level change, does not start the animation over.
            _skillActivatedAnimator.Play(Ringing);
        }
    }

    /// <summary>A warm light that swells and fades once a cycle.</summary>
    private static Color RingingGlow(float time) =>
        Color.Lerp(Color.Black, Palette.Brass.Light, 0.35f * (1 - MathF.Cos(2 * MathF.PI * time)) / 2);
}
