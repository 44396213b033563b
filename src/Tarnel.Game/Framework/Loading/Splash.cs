namespace Tarnel.Game.Framework.Loading;

/// <summary>The picture with the game's name that greets the player and stands behind every loading bar.</summary>
public static class Splash
{
    public static Node Picture() => Scenery().Holding(
        new Image("ui/logo").FromTopLeft(540, 560).Holding(
            new Column(
                    new Label(TextStyles.Outlined(84) with { Color = Palette.Brass.Base }, "TARNEL").High(92),
                    new Label(TextStyles.Outlined(52), "WORKS").High(58))
                .Wide(520).Pinned(Anchors.Center, 0, -120)),
        // The plates over the warehouse's door and the market's awning carry the names that the factory gives them.
        Ui.Text(LocalizationService.Warehouse, TextStyles.Inked(32)).Sized(220, 44).FromTopLeft(195, 1260),
        Ui.Text(LocalizationService.Market, TextStyles.Inked(32)).Sized(168, 42).FromTopLeft(887, 1248));

    /// <summary>The picture without the name. It hides all that lies behind it, which is therefore not drawn.</summary>
    public static Image Scenery() => new Image("ui/loading").Backed(new Flat(Palette.Sky.Base)).Fill().Blocking();
}
