using System.Runtime.CompilerServices;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Presentation.Kit;

// The buttons that stand in the frame around the factory.
public static partial class Ui
{
    /// <summary>A button of the bottom bar, with its picture standing out above it.</summary>
    public static SkinButton HudButton(
        out SkinButton field, Sprite icon, Func<string> text, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        var face = new Node(Icon(icon, 96).Pinned(Anchors.Top), Text(text, TextStyles.Inked(28)).Sized(148, 44).Anchored(Anchors.Bottom));
        return CustomButton(out field, Skin.Plain, face.Sized(148, 92), name).Sized(164, 116).Margined(new Edges(6, 0));
    }

    /// <summary>A round button for the column of bubbles or the rail opposite it.</summary>
    public static SkinButton RoundButton(
        out SkinButton field, Ramp skin, Sprite icon, [CallerArgumentExpression(nameof(field))] string name = "") =>
        IconButton(out field, skin, icon, 116, name).Rounded(58);
}
