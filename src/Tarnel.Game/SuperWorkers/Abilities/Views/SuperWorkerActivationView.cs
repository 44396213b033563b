using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.SuperWorkers.Assignments;

namespace Tarnel.Game.SuperWorkers.Abilities.Views;

/// <summary>The button of an epic worker's ability on its workstation, with the time left of the run or the cooldown.</summary>
public sealed class SuperWorkerActivationView : AbstractView
{
    /// <summary>
    /// Small enough for the room beside the belt's left end, under the recipe button and over the box of passed-on goods; a tap
    /// anywhere near it counts, as on a full-sized button.
    /// </summary>
    private const float ButtonSize = 72;

    private const float TapSize = 88;

    /// <summary>
    /// The time left hangs on the button's lower rim, on one line in the smallest type, leaving the icon clear. It starts at the
    /// button's left side, beside the wall, and a long time grows to the right, under the end of the belt: the longest time the
    /// ability counts ("29min 59s") fits.
    /// </summary>
    private const float TimerWidth = 124;

    /// <summary>
    /// Where the button stands, from the middle of the manager's place: in the room's left column, beside the belt's left end and
    /// clear of it, of the workers and of the piles.
    /// </summary>
    private static readonly Vector2 ButtonOffset = new(-132, -106);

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

    /// <summary>It is laid out around the workstation's super-worker seat. The time left hangs from its lower rim.</summary>
    public static SuperWorkerActivationView Template() => Ui.Piece<SuperWorkerActivationView>(view => new Node(
        new Node().At(122, -12).As(out view._origin),
        new Node(
            Ui.Icon("ui/glow", 104).Tinted(Palette.Brass.Light).With(Motion.Pulse(1.2f)).As(out view._ready),
            Ui.CustomButton(out view._activate, Skin.Chosen, Ui.Icon(out view._icon, 52)).Sized(ButtonSize).Rounded(ButtonSize / 2)
                .Set(button => button.HitMargin = (TapSize - ButtonSize) / 2),
            new Image("tree/node") { FillMethod = FillMethod.Clockwise, Effect = SpriteEffect.Silhouette }.Sized(ButtonSize)
                .Tinted(Palette.Ink.WithAlpha(0.6f)).As(out view._cooldown),
            new Pill(new Flat(Palette.Ink, Flat.Pill), TextStyles.Pale(Viewport.SmallestType) with { MinSize = Viewport.SmallestType })
                .Padded(6, 1).Set(pill => pill.Label.AtMost(TimerWidth - 12, 30)).AtLeast(ButtonSize)
                .Pivoted(Anchors.Left).At(-ButtonSize / 2 - 2, -ButtonSize / 2).As(out view._timer))
            .At(ButtonOffset.X, ButtonOffset.Y)));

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
