namespace Tarnel.Game.Backend.Persons;

/// <summary>The name and picture in one row of a social list.</summary>
public sealed class PersonItemModel(PersonDto person) : AbstractModel
{
    private readonly ReactiveProperty<string> _personName = new(person.Name);
    private readonly ReactiveProperty<string> _avatarUrl = new(person.IconUrl);

    public IReadOnlyReactiveProperty<string> PersonName => _personName;

    public IReadOnlyReactiveProperty<string> AvatarUrl => _avatarUrl;

    public void SetPersonInformation(string name, string avatarUrl)
    {
        _avatarUrl.Value = avatarUrl;
        _personName.Value = name;
    }
}
