namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The tag on a card that praises its price.</summary>
internal static class DealRibbon
{
    public static Pill Create(out Pill field, float size) => new Pill(new Enamel(Palette.Brick, 16, 4), TextStyles.Outlined(size))
        .Padded(new Edges(18, 4, 20, 10))
        .Rotated(-4)
        .Named("Ribbon")
        .Set(pill => pill.MaxSize = new Vector2(280, 80))
        .As(out field, "Ribbon");
}
