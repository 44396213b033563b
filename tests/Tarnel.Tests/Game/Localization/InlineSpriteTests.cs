/*
 * Checks that labels can draw the inline sprite tags, and that a sprite counts as something to
 * read when a label decides whether it is blank.
 */
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Tests.Game.Localization;

public sealed class InlineSpriteTests : StageTest
{
    [Fact]
    public void A_label_has_a_picture_for_every_sprite_tag_and_every_factorys_cash()
    {
        // Both parts run over the enum values, so a new key or factory is covered by itself. A
        // factory added with the highest value also changes the ending checked below.
        var text = string.Concat(Enum.GetValues<InlineSpriteKeys>().Select(InlineSpriteService.FormatToInlineSprite))
            + string.Concat(Enum.GetValues<Factory>().Select(factory => LocalizationService.CashAmount(factory, 1, false)));

        var label = new Label(TextStyles.Body, text);

        Assert.Empty(label.Undrawable);
        Assert.EndsWith("[food-cash]1[space-cash]1[medieval-cash]1", label.PlainText);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(" \n\u3000", true)]
    [InlineData("<b> </b>", true)]
    [InlineData(" 3 ", false)]
    [InlineData("<sprite>", false)]
    public void A_label_is_blank_only_while_nothing_of_it_reads(string text, bool isBlank)
    {
        // Attribute arguments must be constants, so the cases write a marker that is swapped for
        // the real tag here.
        var label = new Label(TextStyles.Body, text.Replace("<sprite>", InlineSpriteService.FormatToInlineSprite(InlineSpriteKeys.Cash)));

        Assert.Equal((isBlank, isBlank), (label.IsBlank, label.PlainText.Trim().Length == 0));
    }
}
