using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tests.Game.Presentation;

public sealed class PanelTitleTests
{
    /// <summary>
    /// A title on a panel's roof keeps clear of the cross whatever its length: a short one by far, and a long one, which shrinks or
    /// takes two lines, by the same room as the longest, no closer. It stands in the roof's middle, as much room on its left.
    /// </summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("General Factory Prestige")]
    [InlineData("Welcome to the Space Factory!")]
    [InlineData("Willkommen in der Weltraumfabrik!")]
    [InlineData("Bienvenue dans l'usine spatiale, ouverte pour peu de temps !")]
    public void A_title_keeps_its_room_from_the_cross(string text)
    {
        using var game = TestGame.Load("new");
        game.Wait(1);
        var frame = new PanelFrame([Ui.Title(() => text), Ui.Close(out var cross), Ui.Text(() => "Body", TextStyles.Body)]);
        game.Stage.Scenes.Active.Root.Add(frame.On(Layers.Debug));
        game.Wait(0.2);

        var title = frame.SelfAndDescendants().OfType<Label>().First(label => label.Text == text);
        var (words, box) = (title.TextScreenRect, cross.VisibleScreenRect);
        Assert.False(title.Overflows || title.TearsWords, $"\"{text}\" does not fit its box");
        Assert.True(box.Min.X - words.Max.X >= 48, $"\"{text}\" ends {box.Min.X - words.Max.X} short of the cross");
        Assert.InRange(words.Min.X - frame.ScreenRect.Min.X - (frame.ScreenRect.Max.X - words.Max.X), -2, 2);
    }
}
