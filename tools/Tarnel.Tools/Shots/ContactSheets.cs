/*
 * Renders sprites, tinted resource icons and rig figures into PNG contact sheets, to be checked by
 * eye. Save sets up one windowless stage, and each group of pictures passes through SaveSet as a
 * lazy sequence of captioned cells. SaveSet hangs one page at a time under the stage's persistent
 * root, captures it and takes it off again, so the stage is shared and the pages must follow one
 * another.
 */
using SkiaSharp;
using Tarnel.Engine.Animation;
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Text;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>Draws all art with the game's own renderer: sheets of each folder's sprites, and of each rig's skins and animations.</summary>
public static class ContactSheets
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float PictureSize = 164;

    private static readonly Flat Paper = new(Color.Hex(0xB9C7D6));
    private static readonly TextStyle Caption = new(18, Color.Hex(0x35203A)) { MinSize = 8 };

    public static void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        using var data = new TemporaryFolder();
        using var stage = new Stage(new WindowlessHost(data.Path, WindowlessHost.DefaultStart));
        // Blocks until the loading is done, so that it is over before the first sheet is captured.
        SpriteLibrary.LoadAhead(SpriteLibrary.All()).Wait();
        foreach (var set in SpriteLibrary.All().GroupBy(sprite => sprite.ToString().Split('/')[0]))
        {
            // The caption drops the folder and its slash, so "ui/coin" would read "coin" on the
            // sheet "ui"; this relies on a slash in every sprite's name.
            SaveSet(
                stage,
                Path.Combine(folder, set.Key),
                set.Select(sprite => Cell(new Image(sprite), $"{sprite}"[(set.Key.Length + 1)..])));
        }

        SaveSet(stage, Path.Combine(folder, "resource-grades"), Tints());
        foreach (var name in Rig.Names)
        {
            SaveSet(stage, Path.Combine(folder, $"rig-{name}"), Figures(Rig.Load(name)));
        }
    }

    /// <summary>A line for every tenth resource: its researched grades, then its silhouette.</summary>
    private static IEnumerable<Node> Tints()
    {
        var icons = new ResourceIconsService(new ResourceIconsConfig());
        // Takes the resources whose enum value ends in 4, such as 4, 14 and 24.
        foreach (var resource in Enum.GetValues<Resource>().Where(resource => (int)resource % 10 == 4))
        {
            for (var grade = RecipeUpgradeLevel.Bronze; grade <= RecipeUpgradeLevel.Ruby; grade++)
            {
                var graded = new Image();
                icons.SetSpecificResourceSpriteOnImage(graded, resource, grade);
                yield return Cell(graded, $"{grade}");
            }

            var silhouette = new Image();
            icons.SetResourceSilhouetteOnImage(silhouette, resource, Caption.Color);
            yield return Cell(silhouette, $"{resource}");
        }
    }

    /// <summary>A line of phases for each animation, then each skin.</summary>
    private static IEnumerable<Node> Figures(Rig rig)
    {
        foreach (var (name, clip) in rig.Animations)
        {
            // Skins and animations that face one way begin with the same word, such as Front.
            var skin = rig.Skins.Keys.FirstOrDefault(skin => FirstWord(skin) == FirstWord(name));
            for (var phase = 0; phase < Columns; phase++)
            {
                // Phases start at zero and stop one step before the end, where a loop begins
                // again: a clip of 1.2 seconds is drawn at 0, 0.2 and so on to 1.0. The skin is
                // null if none shares the animation's first word.
                yield return Cell(Figure(rig, skin, name, clip.Duration * phase / Columns), name);
            }
        }

        foreach (var skin in rig.Skins.Keys)
        {
            yield return Cell(Figure(rig, skin, rig.Animations.Keys.First(), seconds: 0), skin);
        }
    }

    private static string FirstWord(string name) => Sprite.Kebab(name).Split('-')[0];

    private static Node Figure(Rig rig, string? skin, string animation, float seconds)
    {
        var figure = new Skeleton(rig, skin);
        figure.Track.Set(animation, loop: true);
        figure.Track.Advance(seconds);
        // The outer node takes the cell's size, while the scale and offset stay on the skeleton
        // inside it.
        return new Node(figure.Scaled(0.6f).At(0, -36));
    }

    private static Column Cell(Node picture, string caption) => new(picture.Sized(PictureSize), new Label(Caption, caption));

    private static void SaveSet(Stage stage, string stem, IEnumerable<Node> cells)
    {
        // A page holds 6 × 9 = 54 cells, so 60 cells give "-1.png" with 54 and "-2.png" with 6; an
        // empty set writes no file.
        foreach (var (index, page) in cells.Chunk(Columns * Rows).Index())
        {
            var sheet = stage.Scenes.Persistent.Root.Add(new Grid(Columns, page) { Gap = 12 }.Fill().Padded(16).Backed(Paper));
            sheet.Layer = Layer.Screen(0);
            using var picture = Renderer.Capture(stage, scale: 1);
            using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes($"{stem}-{index + 1}.png", png.ToArray());
            // Without this the sheet would stay under the shared root and be there still when
            // later pages are captured.
            sheet.SetParent(null);
        }
    }
}
