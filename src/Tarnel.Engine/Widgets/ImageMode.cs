namespace Tarnel.Engine.Widgets;

/// <summary>How a sprite covers its node's rectangle.</summary>
public enum ImageMode
{
    /// <summary>As big as fits without distortion, centred.</summary>
    Fit,
    Stretch,

    /// <summary>Repeated at its natural size.</summary>
    Tile,

    /// <summary>The corners keep their size; <see cref="Image.Border"/> says how big they are.</summary>
    NineSlice,
}

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
