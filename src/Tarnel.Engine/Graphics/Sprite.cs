using System.Text.RegularExpressions;

namespace Tarnel.Engine.Graphics;

/// <summary>Names a picture by its path under <c>content/art</c>, without the extension. The default value is no picture.</summary>
public readonly partial record struct Sprite(string? Name)
{
    public static Sprite None => default;

    public bool IsNone => string.IsNullOrEmpty(Name);

    /// <summary>The natural size in pixels. Asking for it does not load the picture.</summary>
    public Vector2 Size => IsNone ? Vector2.Zero : SpriteLibrary.Get(this).Size;

    public bool Exists => !IsNone && SpriteLibrary.Get(this).Exists;

    /// <summary>
    /// Where the picture is at least that opaque, in bands from its top to its bottom, as fractions of its size from the top left;
    /// none for no picture.
    /// </summary>
    public IReadOnlyList<(float Top, float Bottom, float Left, float Right)> Silhouette(int bands, float opacity) =>
        Exists ? SpriteLibrary.Get(this).Silhouette(bands, opacity) : [];

    public static implicit operator Sprite(string? name) => new(name);

    /// <summary>The picture of an enum member: <c>Of("resources/", Resource.IronOre)</c> is <c>resources/iron-ore</c>.</summary>
    public static Sprite Of<T>(string prefix, T member)
        where T : struct, Enum => prefix + Kebab(member.ToString());

    /// <summary>A code name as a file name: <c>F1_C_MP3Player</c> is <c>f1-c-mp3-player</c>.</summary>
    public static string Kebab(string name) => WordBoundary().Replace(name, "-").ToLowerInvariant();

    public override string ToString() => Name ?? "";

    [GeneratedRegex("_+|(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordBoundary();
}
