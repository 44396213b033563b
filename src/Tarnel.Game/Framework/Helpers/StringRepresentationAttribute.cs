namespace Tarnel.Game.Framework.Helpers;

/// <summary>Gives a member of an enumeration the name by which the outside world knows it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringRepresentationAttribute(string value) : Attribute
{
    public string Value => value;
}
