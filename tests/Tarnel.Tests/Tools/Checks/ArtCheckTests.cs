/*
 * Tests the check that compares the existing sprites with the strings in the code, and the rule
 * that products and event goods must not share a name. Source lines become mentions, which are
 * then judged both ways: mentions without a sprite, and sprites without a mention.
 */
using Tarnel.Tools.Checks.Art;

namespace Tarnel.Tests.Tools.Checks;

public sealed class ArtCheckTests
{
    private static readonly Sprite[] Sprites = ["icons/cash", "shop/cash-1", "shop/cash-2"];

    /// <summary>
    /// Fixed text around a hole still narrows the match: "shop/cash-{size + 1}" reaches both shop
    /// sprites and leaves icons/cash unused, while "shop/gold-{size}" reaches none and counts as
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("""Show("Name", "icons/cash");""", 0, 2)]
    [InlineData("""Show("icons/cahs");""", 1, 3)]
    [InlineData("""Show($"shop/cash-{size + 1}");""", 0, 1)]
    [InlineData("""Show($"shop/gold-{size}");""", 1, 3)]
    [InlineData("""Sprite.Of("shop/", offer);""", 0, 1)]
    [InlineData("""Show($"{folder}/cash");""", 0, 2)]
    [InlineData("""Send("application/json", $"{done}/{total}");""", 0, 3)]
    [InlineData("""// Was "icons/coin".""", 0, 3)]
    public void Strings_in_the_code_tell_which_sprites_are_missing_and_unused(string code, int missing, int unused)
    {
        var mentions = SpriteMention.In("View.cs", [code]).ToList();

        Assert.Equal((missing, unused), (ArtCheck.Missing(Sprites, mentions).Count(), ArtCheck.Unused(Sprites, mentions).Count()));
    }

    /// <summary>
    /// Names are compared in their file form, so IceCream and Ice_Cream collide as ice-cream.
    /// </summary>
    [Theory]
    [InlineData(new[] { "IronOre", "Drone" }, new[] { "Milk", "Drone" }, "drone")]
    [InlineData(new[] { "IceCream" }, new[] { "Ice_Cream" }, "ice-cream")]
    [InlineData(new[] { "IronOre", "Toaster" }, new[] { "Milk", "Cake" }, "")]
    public void A_product_may_not_share_its_icon_and_texts_with_an_event_good(string[] products, string[] eventGoods, string shared) =>
        Assert.Equal(shared, string.Join(' ', KeyedArt.SharedNames(products, eventGoods)));

    [Fact]
    public void No_product_of_the_game_shares_a_name_with_an_event_good() =>
        Assert.DoesNotContain(KeyedArt.Missing(), problem => problem.Message.Contains("event good", StringComparison.Ordinal));
}
