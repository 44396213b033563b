using SkiaSharp;

namespace Tarnel.Tools.Driving;

// The player's eyes.
public partial class GameDriver
{
    public ScreenReader Screen => new(Stage);

    /// <summary>Whether something of that name is active and in view. It may still lie under a panel.</summary>
    public bool Shows(string name) => Screen.FindShown(name).Any();

    /// <summary>Whether a tap would reach a control of that name, and the control is not disabled.</summary>
    public bool CanTap(string name) => Screen.FindAll(name).Any(Screen.CanTap);

    /// <summary>How many of that name are active, in view or not.</summary>
    public int Count(string name) => Screen.FindAll(name).Count();

    /// <summary>The first active node of that name, one in view if there is one.</summary>
    public Node Find(string name) => Screen.FindShown(name).Concat(Screen.FindAll(name)).FirstOrDefault() ?? throw Screen.Missing(name);

    /// <summary>The texts in and below a node, joined by spaces. An inline sprite reads as its name in square brackets.</summary>
    public string TextOf(string name) => ScreenReader.TextOf(Find(name));

    /// <summary>Whether any text in view contains the given one.</summary>
    public bool ShowsText(string text) =>
        Screen.ShownNodes().OfType<Label>().Any(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    public void Shot(string path, float scale = 0.75f)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = Renderer.Capture(Stage, scale);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Logged.ThrowIfAnyUnexpected();
    }
}
