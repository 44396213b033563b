using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>The cog that a factory's path grows from, inside the drawing of a works as tall as the path.</summary>
public sealed class SkillPathRootView : AbstractView
{
    private const float HalfWidth = SkillTreeLayout.PathWidth / 2 - 34;
    private const int RoofTeeth = 4;

    /// <summary>How much of the banner's width its plate takes, with its outline, between the tails.</summary>
    private const float PlateShare = 181f / 220;

    private Box _wall = null!;
    private Polyline _outline = null!;
    private Image _icon = null!;
    private Image _lock = null!;
    private Image _banner = null!;
    private Label _caption = null!;

    public Factory Factory { get; set; }

    /// <summary>The call to unlock the factory, which shows while it is not owned.</summary>
    public Label Call => _caption;

    /// <summary>
    /// Where on the screen the banner's plate lies, which holds the call: the words on it read as cut off once the plate is, while
    /// the banner's tails may run off a side.
    /// </summary>
    public Rect CallScreenRect
    {
        get
        {
            var banner = _banner.ScreenRect;
            var halfWidth = banner.Width / 2 * PlateShare;
            return new Rect(new Vector2(banner.Center.X - halfWidth, banner.Min.Y), new Vector2(banner.Center.X + halfWidth, banner.Max.Y));
        }
    }

    public OwnershipModel Ownership { get; set; } = null!;

    public SkillPathSetting Setting { get; set; } = null!;

    /// <summary>How far above the root the roof begins.</summary>
    public float EavesHeight { get; set; }

    public static SkillPathRootView Template() => Ui.Piece<SkillPathRootView>(view => new Node(
        new Node(
            new Box(Color.Clear, 0).As(out view._wall).Pivoted(Anchors.Bottom).At(0, SkillTreeLayout.Ground),
            new Polyline(6).As(out view._outline)).On(Layers.Background),
        Ui.Icon(out view._icon, 290).At(0, -10),
        Ui.Icon("icons/lock", 130).As(out view._lock),
        Ui.Icon(out view._banner, 600).High(120).At(0, -180),
        Ui.Outlined(out view._caption, 44).Sized(440, 76).At(0, -169)));

    protected override void Setup()
    {
        Node.Name = Factory.ToString();
        _icon.Sprite = Sprite.Of("tree/root-", Factory);
        _wall.Sized(2 * HalfWidth, EavesHeight - SkillTreeLayout.Ground);
        _outline.SetPoints([new(-HalfWidth, SkillTreeLayout.Ground), .. Roof(), new(HalfWidth, SkillTreeLayout.Ground)]);
        Ownership.IsPurchased.Subscribe(UpdateLockedState).AddTo(Disposer);
    }

    protected override void Localize() => _caption.Text = LocalizationService.UnlockFactory(Factory);

    private void UpdateLockedState(bool isOwned)
    {
        var ramp = Setting.RampWhen(isOwned);
        (_wall.Color, _outline.Color) = (ramp.Base.WithAlpha(0.16f), ramp.Light.WithAlpha(0.7f));
        (_icon.Effect, _icon.Color) = isOwned ? (SpriteEffect.None, Color.White) : (SpriteEffect.TintedGrey, Palette.Steel.Shade);
        // The call to unlock the factory hangs under its root on a banner of its own, and goes once the factory is owned.
        _banner.Sprite = "banners/locked";
        _banner.SetActive(!isOwned);
        _caption.SetActive(!isOwned);
        _lock.SetActive(!isOwned);
    }

    // Along the eaves to the right, and then once more over the saw teeth.
    private IEnumerable<Vector2> Roof()
    {
        const float ToothWidth = 2 * HalfWidth / RoofTeeth;
        yield return new(-HalfWidth, EavesHeight);
        yield return new(HalfWidth, EavesHeight);
        for (var tooth = 0; tooth < RoofTeeth; tooth++)
        {
            var left = -HalfWidth + tooth * ToothWidth;
            yield return new(left, EavesHeight);
            yield return new(left + ToothWidth, EavesHeight + ToothWidth * 0.6f);
            yield return new(left + ToothWidth, EavesHeight);
        }
    }
}
