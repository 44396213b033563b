using Tarnel.Engine.Graphics;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ButtonCaptionTests
{
    /// <summary>
    /// The captions of a panel's buttons that are made at one size read at one size, the largest that all of them fit at: one
    /// caption long for its narrow button, beside a short one, and the same caption in the same place of a sibling card. A price
    /// keeps its own fit, as does a button made larger. The audit marks the row once the captions read apart, as they did.
    /// </summary>
    [Fact]
    public void Buttons_of_a_panel_read_their_captions_at_one_size_and_the_audit_marks_them_once_they_do_not()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var frame = new PanelFrame(
        [
            Ui.Row(
                Ui.Card(Ui.Button(out var useOne, Skin.Open, () => "Use this boost now").Wide(180)),
                Ui.Card(Ui.Button(out var useTwo, Skin.Open, () => "Use this boost now").Wide(180))),
            Ui.Row(
                Ui.Button(out var shop, Skin.Open, () => "Shop"),
                Ui.Button(out var buy, Skin.Cash, () => "Buy").Set(button => button.Price = "12.3M"),
                Ui.Button(out var main, Skin.Open, () => "Go").Main()),
        ]);
        game.Stage.Scenes.Active.Root.Add(frame.On(Layers.Debug));
        game.Wait(0.2);

        var (tight, own) = (useOne.Label.FittedSize, shop.Label.Style.Size);
        Assert.True(tight < own - 4, $"the long caption fits at {tight} beside {own}: the case shows nothing");
        Assert.All(new[] { useTwo, shop, buy }, button => Assert.Equal(tight, button.Label.FittedSize));
        Assert.Equal(46, main.Label.FittedSize);
        Assert.Null(buy.PriceLabel.Matched);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("captions of its buttons"));

        shop.Label.Matched = null;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("captions of its buttons at the sizes"));
    }
}
