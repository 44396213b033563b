/*
 * Puts text between an opening and a closing tag and returns a new string, so calls can be nested;
 * a null colour name leaves the text unchanged.
 */
namespace Tarnel.Game.Framework.Helpers;

/// <summary>Wraps text in the tags that labels understand.</summary>
public static class StringExtensions
{
    public static string Colorize(this string text, string? color) => color is null ? text : $"<color={color}>{text}</color>";

    public static string Colorize(this string text, Color color) => text.Colorize(color.ToString());

    public static string MakeBold(this string text) => $"<b>{text}</b>";

    public static string Italic(this string text) => $"<i>{text}</i>";
}
