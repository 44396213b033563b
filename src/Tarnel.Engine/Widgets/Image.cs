using SkiaSharp;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Widgets;

/// <summary>Shows a sprite, at its natural size unless given another. Given only a width or a height, it keeps its proportions.</summary>
public class Image(Sprite sprite = default) : Graphic
{
    public Sprite Sprite { get; set => SetLayout(ref field, value); } = sprite;

    public ImageMode Mode { get; set; }

    public Edges Border { get; set; }

    /// <summary>Shifts a tiled sprite, in pixels, y up.</summary>
    public Vector2 TileOffset { get; set; }

    public SpriteEffect Effect { get; set; }

    /// <summary>Light added to the picture; black is none.</summary>
    public Color Glow { get; set; }

    /// <summary>Where a band of light stands on its way across the picture. It shows between 0 and 1.</summary>
    public float Shine { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>If above 0, the pointer passes through pixels that are less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    protected internal override bool HasContent => base.HasContent && !Sprite.IsNone && FillAmount > 0;

    // A kind of image may draw more than the picture.
    internal override Look? LookAt(Vector2 size) => GetType() != typeof(Image) ? null : new(
        Sprite.Name,
        Color,
        Glow,
        new Vector4(Shine, FillAmount, TileOffset.X, TileOffset.Y),
        new Vector4(Border.Left, Border.Top, Border.Right, Border.Bottom),
        (int)Mode | ((int)Effect << 8) | ((int)FillMethod << 16));

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (!HasContent)
        {
            return;
        }

        var rect = PictureRect(size);
        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, rect);
            DrawPicture(painter, rect);
            painter.Canvas.Restore();
        }
        else
        {
            DrawPicture(painter, rect);
        }

        if (Shine is > 0 and < 1)
        {
            DrawShine(painter, rect);
        }
    }

    protected internal override bool IsHit(Vector2 point)
    {
        if (AlphaHitThreshold <= 0 || Sprite.IsNone)
        {
            return base.IsHit(point);
        }

        var rect = PictureRect(PlacedRect.Size);
        var offset = new Vector2(point.X - PlacedRect.Min.X - rect.Left, PlacedRect.Max.Y - point.Y - rect.Top);
        return base.IsHit(point) && SpriteLibrary.Get(Sprite).AlphaAt(offset / new Vector2(rect.Width, rect.Height)) >= AlphaHitThreshold;
    }

    /// <summary>
    /// Where the picture is drawn at least that opaque on the screen, in bands from its top to its bottom, each as wide as the
    /// picture is there at its widest: its outline, for a picture drawn whole, fitted or stretched. A picture tiled, sliced or
    /// partly filled gives its whole rectangle.
    /// </summary>
    public IEnumerable<Rect> OpaqueBands(int bands, float opacity)
    {
        var rect = ScreenRect;
        if (Sprite.IsNone || !Sprite.Exists || Mode is not (ImageMode.Fit or ImageMode.Stretch) || Border != default || FillAmount < 1)
        {
            return [rect];
        }

        var picture = PictureRect(rect.Size);
        return SpriteLibrary.Get(Sprite).Silhouette(bands, opacity).Select(band => new Rect(
            new Vector2(rect.Min.X + picture.Left + (band.Left * picture.Width), rect.Max.Y - picture.Top - (band.Bottom * picture.Height)),
            new Vector2(rect.Min.X + picture.Left + (band.Right * picture.Width), rect.Max.Y - picture.Top - (band.Top * picture.Height))));
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var natural = Sprite.Size;
        if (Sprite.IsNone || Mode != ImageMode.Fit)
        {
            return natural;
        }

        return natural * (Width / natural.X ?? Height / natural.Y ?? Math.Min(1, availableWidth / natural.X));
    }

    private SKRect PictureRect(Vector2 size)
    {
        var whole = SKRect.Create(size.X, size.Y);
        return Mode == ImageMode.Fit ? whole.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : whole;
    }

    private void DrawPicture(Painter painter, SKRect rect)
    {
        if (Mode is ImageMode.Fit or ImageMode.Stretch)
        {
            painter.DrawSprite(Sprite, rect, Color, Effect, Glow);
            return;
        }

        if (Mode == ImageMode.Tile)
        {
            DrawTiles(painter, rect);
        }
        else
        {
            DrawNineSlice(painter, rect);
        }
    }

    private void DrawTiles(Painter painter, SKRect rect)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipRect(rect);
        var (tile, visible) = (Sprite.Size, painter.Canvas.LocalClipBounds);
        var origin = TileOffset with { Y = -TileOffset.Y };
        var first = (new Vector2(visible.Left, visible.Top) - origin) / tile;
        for (var row = MathF.Floor(first.Y); origin.Y + row * tile.Y < visible.Bottom; row++)
        {
            for (var column = MathF.Floor(first.X); origin.X + column * tile.X < visible.Right; column++)
            {
                var corner = origin + new Vector2(column, row) * tile;
                painter.DrawSprite(Sprite, SKRect.Create(corner.X, corner.Y, tile.X, tile.Y), Color, Effect, Glow);
            }
        }

        painter.Canvas.Restore();
    }

    private void DrawNineSlice(Painter painter, SKRect rect)
    {
        var natural = Sprite.Size;
        var bitmap = painter.BitmapOf(Sprite, new SKSize(natural.X, natural.Y));
        if (painter.LooksAhead)
        {
            return;
        }

        var density = new Vector2(bitmap.Width, bitmap.Height) / natural;

        // The corners keep their size in bitmap pixels, so the canvas is brought to the bitmap's scale.
        var middle = new SKRect(Border.Left, Border.Top, natural.X - Border.Right, natural.Y - Border.Bottom);
        var toBitmap = SKMatrix.CreateScale(density.X, density.Y);
        painter.Canvas.Save();
        painter.Canvas.Scale(1 / density.X, 1 / density.Y);
        painter.Canvas.DrawImageNinePatch(
            bitmap,
            SKRectI.Round(toBitmap.MapRect(middle)),
            toBitmap.MapRect(rect),
            SKFilterMode.Linear,
            painter.PicturePaint(Color, Effect, Glow));
        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillMethod != FillMethod.Clockwise)
        {
            canvas.ClipRect(FillMethod == FillMethod.LeftToRight
                ? rect with { Right = rect.Left + rect.Width * FillAmount }
                : rect with { Top = rect.Bottom - rect.Height * FillAmount });
            return;
        }

        using var outline = new SKPathBuilder();
        outline.MoveTo(rect.MidX, rect.MidY);
        outline.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    private void DrawShine(Painter painter, SKRect rect)
    {
        var band = rect.Width / 5;
        var middle = float.Lerp(rect.Left - 2 * band, rect.Right + 2 * band, Shine);
        painter.Canvas.Save();
        painter.Canvas.Translate(middle, rect.MidY);
        painter.Canvas.Skew(-0.35f, 0);
        painter.Canvas.ClipRect(new SKRect(-band / 2, -rect.Height, band / 2, rect.Height), antialias: true);
        painter.Canvas.Skew(0.35f, 0);
        painter.Canvas.Translate(-middle, -rect.MidY);
        painter.DrawSprite(Sprite, rect, Color.White.WithAlpha(0.55f * Color.A), SpriteEffect.Silhouette);
        painter.Canvas.Restore();
    }
}
