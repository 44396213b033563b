using Tarnel.Engine.Animation;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.Activation.Views;

/// <summary>A bell in the yard: ready, ringing with its time left, or grey until it can be rung again.</summary>
public sealed class TimedSkillActivationView : SkillActivationView
{
    private const string Ringing = "skillActivated";
    private const float BellScale = 0.72f;

    private Skeleton _bell = null!;
    private Image _spentBell = null!;
    private Image _glow = null!;
    private Pill _activeTime = null!;
    private Pill _cooldownTime = null!;

    public Label ActiveTimeLabel => _activeTime.Label;

    public Label CooldownTimeLabel => _cooldownTime.Label;

    protected override bool CanActivateSkill => !IsRinging && !Bell.CooldownTimer.IsActive.Value;

    private TimedSkillController Bell => (TimedSkillController)Controller;

    private bool IsRinging => Bell.ActiveTimer.IsActive.Value;

    public static new TimedSkillActivationView Template() => Ui.World<TimedSkillActivationView>(Layers.FactoryUi, Side, Side, view =>
    [
        view.Frame(
            new Image("yard/bell-indent"),
            new Node(
                Ui.Icon("ui/glow", 120).Tinted(Palette.Brass.Light).With(Motion.Pulse()).As(out view._glow),
                new Skeleton("bell", "Red").Scaled(BellScale).As(out view._bell),
                new Image("characters/bells/yellow") { Effect = SpriteEffect.TintedGrey }.Scaled(BellScale)
                    .Tinted(Palette.Off.Base).As(out view._spentBell),
                Ui.Pill(out view._activeTime, Palette.Gain, 22).At(0, -52),
                Ui.Pill(out view._cooldownTime, size: 22).At(0, -52))),
    ]);

    protected override void Setup()
    {
        _bell.SetSkin(Controller.SkillModel.Type == SkillType.RedBell ? "Red" : "Yellow");
        base.Setup();
        Bell.ActiveTimer.IsActive.Merge(Bell.CooldownTimer.IsActive).Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        var isCoolingDown = !IsRinging && !CanActivateSkill;
        _glow.SetActive(!isCoolingDown);
        _activeTime.SetActive(IsRinging);
        _cooldownTime.SetActive(isCoolingDown);
        _bell.SetActive(!isCoolingDown);
        _spentBell.SetActive(isCoolingDown);
        if (!IsRinging)
        {
            _bell.Track.Clear();
        }
        else if (_bell.Track.Current is null)
        {
            _bell.Track.Set(Ringing, loop: true);
        }
    }
}
