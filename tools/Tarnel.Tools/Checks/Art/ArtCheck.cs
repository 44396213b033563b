/*
 * Compares the sprites of the library with the strings that may name them, in both directions, and
 * reports what is left over on either side. Run gathers the two lists once, as the checks go
 * through them repeatedly, then adds the enum-built names from KeyedArt and a look into each SVG.
 * The strings come from source files and rigs alike, so a sprite that only a rig shows still
 * counts as used.
 */
using Tarnel.Engine.Animation;

namespace Tarnel.Tools.Checks.Art;

/// <summary>Holds the art on disk against the code, the rigs and the enums that ask for it.</summary>
public sealed class ArtCheck : IContentCheck
{
    private static readonly string[] BannedElements = ["<text", "<filter", "<image"];

    public IEnumerable<ContentProblem> Run()
    {
        var sprites = SpriteLibrary.All().ToList();
        var mentions = Mentions();
        return [.. Missing(sprites, mentions), .. Unused(sprites, mentions), .. KeyedArt.Missing(), .. sprites.SelectMany(Unfit)];
    }

    /// <summary>Only a string that starts with a folder of the art is surely meant as a sprite.</summary>
    public static IEnumerable<ContentProblem> Missing(IReadOnlyList<Sprite> sprites, IReadOnlyList<SpriteMention> mentions)
    {
        // A mention like {theme}/wall has a hole for its folder, which equals no real folder, so
        // it is passed over here but can still count as a use in Unused.
        var folders = sprites.Select(sprite => sprite.ToString().Split('/')[0]).ToHashSet();
        return mentions.Where(mention => folders.Contains(mention.Folder) && !sprites.Any(mention.Names))
            .Select(mention => new ContentProblem(mention.File, mention.Line, $"there is no sprite {mention.Text}"));
    }

    /// <summary>
    /// An open end covers all below it: the string "skills/" alone keeps skills/rarity-x from being
    /// reported.
    /// </summary>
    public static IEnumerable<ContentProblem> Unused(IReadOnlyList<Sprite> sprites, IReadOnlyList<SpriteMention> mentions) =>
        sprites.Where(sprite => !mentions.Any(mention => mention.Names(sprite)))
            .Select(sprite => new ContentProblem(FileOf(sprite), 0, "nothing shows this sprite"));

    internal static string FileOf(Sprite sprite) => $"art/{sprite}.svg";

    private static List<SpriteMention> Mentions() =>
    [
        .. Repository.SourceFiles().Concat(Rig.Names.Select(rig => GameContent.PathOf(Rig.FileOf(rig))))
            .SelectMany(file => SpriteMention.In(Path.GetRelativePath(Repository.Root, file), File.ReadLines(file))),
    ];

    private static IEnumerable<ContentProblem> Unfit(Sprite sprite)
    {
        var file = FileOf(sprite);
        if (sprite.Size is not { X: > 0, Y: > 0 })
        {
            yield return new ContentProblem(file, 1, "the sprite has no size");
        }

        var svg = File.ReadAllText(GameContent.PathOf(file));
        // The elements are listed without a closing bracket so that those with attributes are
        // found too.
        foreach (var element in BannedElements.Where(svg.Contains))
        {
            yield return new ContentProblem(file, 0, $"a sprite holds shapes only, and no {element}>");
        }
    }
}
