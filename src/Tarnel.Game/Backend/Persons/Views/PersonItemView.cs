using Tarnel.Engine.Text;
using Tarnel.Game.Backend.Avatars;

namespace Tarnel.Game.Backend.Persons.Views;

/// <summary>A person's picture and name.</summary>
public sealed class PersonItemView : AbstractView
{
    private AvatarFrame _avatar = null!;
    private Label _name = null!;

    public PersonItemModel Model { get; set; } = null!;

    public IPlayerAvatarService Avatars { get; set; } = null!;

    /// <summary>For use inside a row that has more to show.</summary>
    public static PersonItemView Template() => Ui.Piece<PersonItemView>(view => Ui.Row(view.Parts(80)).Grow());

    public static PersonItemView RowTemplate() => Ui.Piece<PersonItemView>(view => Ui.Strip(view.Parts(88)));

    public static PersonItemView SmallTemplate() => Ui.Piece<PersonItemView>(view => Ui.Row(view.Parts(60)));

    protected override void Setup()
    {
        Model.PersonName.Subscribe(_ => Localize()).AddTo(Disposer);

        // The picture follows its own address, not the name, so that a new picture under the same name replaces the old one.
        _avatar.Show(Model.AvatarUrl, Avatars).AddTo(Disposer);
    }

    protected override void Localize() => _name.Text = LocalizationService.GetFriendDisplayName(Model.PersonName.Value);

    /// <summary>Writes the name in a colour, outlined; null writes it in ink.</summary>
    public void ColourName(Color? colour) => _name.Style = NameStyle(colour);

    /// <summary>The player's own name in a ranking.</summary>
    public static TextStyle NameStyle(Color? colour) =>
        colour is { } yellow ? TextStyles.Value with { Color = yellow, Outline = Palette.Ink } : TextStyles.Value;

    // Another player chose the name, so it is shown as it stands and never read as tags.
    private Node[] Parts(float avatarSize) =>
        [new AvatarFrame(avatarSize).As(out _avatar), Ui.Value(out _name).WithoutTags().LeftAligned().Grow()];
}
