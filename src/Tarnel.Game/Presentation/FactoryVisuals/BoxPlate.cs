namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The dark plate across the front of a workstation's box, on which its amount is written.</summary>
public static class BoxPlate
{
    /// <summary>
    /// The part of a box's front between the brass brackets at its ends, which the boxes of the later slots have. The plate keeps
    /// to it on every box, so that a box's amount reads alike at every slot.
    /// </summary>
    public const float FaceWidth = 88;

    private const float BoxWidth = 128;

    private const float Height = 30;

    /// <summary>How far the plate's words keep from its ends, where it rounds off.</summary>
    private const float EndMargin = 4;

    /// <summary>How wide an amount may be on the plate.</summary>
    public const float Room = FaceWidth - (2 * EndMargin);

    /// <summary>The brackets of a box's picture, which words keep off.</summary>
    public static Face Front => new(new Edges((BoxWidth - FaceWidth) / 2, 0));

    /// <summary>A plate below the middle of the box's front, holding the label of its amount.</summary>
    public static Box Holding(Label amount) => new Box(Palette.Ink.WithAlpha(0.85f), Height / 2)
        .Named("Plate")
        .Sized(FaceWidth, Height)
        .At(0, -11)
        .Holding(amount.Fill().Margined(new Edges(EndMargin, 0)));

    /// <summary>
    /// Writes an amount on the plate as whole as it fits at the smallest type: with its currency's icon, then without it (the coins
    /// heaped on the box show the currency), then in fewer digits. The icon alone takes 27 of the plate's 80 at the smallest type,
    /// and a figure of three digits with a long suffix ("8.88bm") up to 80 more: no wider plate keeps clear of the brackets, and no
    /// smaller type reads, so every amount fits its plate only by giving up the icon first.
    /// </summary>
    /// <param name="last">
    /// What this plate was last given and wrote. The amount changes with every sale while its figure mostly stays, and the longer
    /// forms would be laid out anew each time only to be turned down again.
    /// </param>
    public static void Write(Label label, string icon, double amount, ref Writing? last)
    {
        var (language, figure) = (LocalizationService.AppLanguage.Value, LocalizationService.Amount(amount, false, 3));
        if (last is { } was && (was.Language, was.Icon, was.Figure, was.Text) == (language, icon, figure, label.Text))
        {
            return;
        }

        Write(label, icon, amount, figure);
        last = new Writing(language, icon, figure, label.Text);
    }

    private static void Write(Label label, string icon, double amount, string whole)
    {
        for (var digits = 3; digits >= 1; digits--)
        {
            var figure = digits == 3 ? whole : LocalizationService.Amount(amount, false, digits);
            if (digits == 3 && icon.Length > 0 && Fits(label, icon + figure))
            {
                return;
            }

            if (Fits(label, figure) || digits == 1)
            {
                return;
            }
        }
    }

    private static bool Fits(Label label, string text)
    {
        label.Text = text;
        return label.LineWidth * label.Style.MinSize / label.Style.Size <= Room;
    }

    /// <summary>An amount's figure in a language, with the icon it was offered, and the text that the plate then showed.</summary>
    public readonly record struct Writing(Language Language, string Icon, string Figure, string Text);
}
