using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers.Abilities.Views;

/// <summary>The button of an epic worker's ability on its workstation, with the time left of the run or the cooldown.</summary>
public sealed class SuperWorkerActivationView : AbstractView
{
    private const float ButtonSize = 92;

    private EpicEffectController? _effect;
    private Image _ready = null!;
    private SkinButton _activate = null!;
    private Image _icon = null!;
    private Image _cooldown = null!;
    private Pill _timer = null!;
    private Node _origin = null!;

    public SuperWorkerConfig Config { get; set; } = null!;

    public EpicAbilities Abilities { get; set; } = null!;

    public WorkstationSuperWorkerAssignmentModel Assignment { get; set; } = null!;

    /// <summary>It is laid out around the workstation's super-worker seat.</summary>
    public static SuperWorkerActivationView Template() => Ui.Piece<SuperWorkerActivationView>(view => new Node(
        new Node().At(122, -12).As(out view._origin),
        new Node(
            Ui.Icon("ui/glow", 170).Tinted(Palette.Brass.Light).With(Motion.Pulse(1.2f)).As(out view._ready),
            Ui.Pill(out view._timer, size: 24).Padded(new Edges(30, 4, 14, 4)).Pivoted(Anchors.Left).At(24, 0),
            Ui.CustomButton(out view._activate, Skin.Chosen, Ui.Icon(out view._icon, 64)).Sized(ButtonSize).Rounded(ButtonSize / 2),
            new Image("tree/node") { FillMethod = FillMethod.Clockwise, Effect = SpriteEffect.Silhouette }.Sized(ButtonSize)
                .Tinted(Palette.Ink.WithAlpha(0.6f)).As(out view._cooldown)).At(-108, -108)));

    protected override void Setup()
    {
        Abilities.Controller.EffectsAt(Assignment)
            .Do(Bind)
            .Select(effect => effect?.Changes ?? Observable.Empty<Unit>())
            .Switch()
            .Subscribe(_ => Localize())
            .AddTo(Disposer);
        _activate.Clicks.Subscribe(_ => _effect?.Activate()).AddTo(Disposer);
    }

    protected override void OnSwitchFactory() => _effect = null;

    protected override void Localize()
    {
        if (_effect is not { } effect)
        {
            return;
        }

        var isReady = !effect.IsActive && !effect.IsInCooldown;
        _activate.Interactable = isReady;
        _ready.SetActive(!effect.IsInCooldown);
        _cooldown.SetActive(effect.IsInCooldown);
        _cooldown.FillAmount = 1 - effect.Cooldown.Model.GetRelativeProgress();
        _timer.SetActive(!isReady);
        _timer.Recolor(effect.IsActive ? Palette.Gain : Palette.Ink, Palette.Paper);
        _timer.Text = LocalizationService.Time(
            (effect.IsActive ? effect.Effect.Model.RemainingSeconds : effect.Cooldown.Model.RemainingSeconds).Value);
    }

    private void Bind(EpicEffectController? effect)
    {
        _effect = effect;
        SetActive(effect is not null);
        if (effect?.Model.SuperWorkerAbility is { } ability)
        {
            _icon.Sprite = Config.GetAbilityIcon(ability);
            Abilities.RendererOf(ability).SetOrigin(_origin.WorldPosition);
        }
    }
}
