using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

public static partial class ScreenAudit
{
    /// <summary>
    /// An arrow touches what it points at with its tip only, coming from free space: beyond its tip it lies over none of the target's
    /// own art, such as the icon on a tab or a button, the machine that a floor's tap makes work, which it would hide, or the face of
    /// a control without a key, such as a tab, where it reads as lying on the control rather than pointing at it.
    /// </summary>
    private static IEnumerable<string> OverTargetArt(ScreenReader screen, List<Node> nodes)
    {
        var dimmed = nodes.Any(node => node.Layer == Layers.Fader);
        var field = FieldOf(nodes);
        var landmarks = nodes.Where(node => node.FindComponent<Landmark>() is not null && !node.IsOnScreenLayer).ToList();
        return from arrow in screen.Arrows()
               let target = arrow.Target!
               let beyondTip = OutlineOf(arrow).SkipLast(1).ToList()
               let icons = ControlFaces.OwnIcons(target)
                   .Where(icon => target.IsOnScreenLayer || !dimmed)
                   .Select(icon => (Name: "an icon", Rect: target.IsOnScreenLayer ? icon : icon.Intersect(field)))
               let machines = from landmark in dimmed ? [] : landmarks
                              where Landmark.IsPartOf(landmark.VisibleScreenRect, target.VisibleScreenRect)
                              select (Name: $"the {landmark.Name}", Rect: landmark.VisibleScreenRect.Intersect(field))
               let faces = ControlFaces.KeyOf(target) is null && target.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { } own
                   && (target.IsOnScreenLayer || !dimmed)
                   ? ControlFaces.Faces(own).Select(face => target.IsOnScreenLayer ? face : face.Intersect(field)).ToList()
                   : []
               let onFace = beyondTip.Select(part => ControlFaces.Covered(faces, part))
                   .Where(cover => cover is { Width: > 8, Height: > 8 } && Shows(target, cover))
                   .Select(cover => (Name: "the face", Rect: cover))
               from art in icons.Concat(machines).Concat(onFace.Take(1))
               where beyondTip.Any(part => art.Rect.Intersect(part) is { Width: > 8, Height: > 8 } cover && Shows(target, cover))
               select $"an arrow at {target} lies over {art.Name} of its own";

        // What a bar or panel over the target hides is out of sight.
        bool Shows(Node target, Rect cover) => screen.NodeAt(cover.Center) is not { } hit || hit is TutorialArrow
            || hit.SelfAndAncestors().Contains(target) || SurfaceOf(hit).Layer!.Order <= SurfaceOf(target).Layer!.Order;
    }

    /// <summary>How far, in pixels, an arrow's tip may stop short of a button's key and the pictures that rise out of it.</summary>
    private const float LongestStandOff = 48;

    /// <summary>
    /// An arrow at a button with a key points at the key: its tip stands at the key's outer rim, straight across from some part of
    /// it: at its outline, or from below at the shadow under the lip that the key rests on. A tip further in lies on the button's
    /// face or pierces its lip; one beside the key's span, or
    /// stopped further off than a pill's height beyond the key and its pictures, points past it at what lies there, such as a pill.
    /// Where the button's pictures rise out of its key on the arrow's side, such as the map above the Factories button, the tip stands
    /// straight across from them: beside them it points at the gap next to the picture. A mark on the button's corner, such as a "!"
    /// or the arrow of a level to buy, is news of the button, not its picture: a tip stopped short of the key at one points at the
    /// mark.
    /// </summary>
    private static IEnumerable<string> Astray(ScreenReader screen)
    {
        foreach (var arrow in screen.Arrows())
        {
            var target = arrow.Target!;
            if (ControlFaces.KeyOf(target) is not { } key || target.SelfAndAncestors().OfType<Button>().FirstOrDefault() is not { } button)
            {
                continue;
            }

            var tip = arrow.Children[0];
            var at = tip.ScreenPosition;
            var turn = ((int)MathF.Round(tip.Rotation / 90) % 4 + 4) % 4;
            // Turned a quarter at a time from pointing down: from the left, from below, from the right.
            var (across, from, to) = turn is 1 or 3 ? (at.Y, key.Min.Y, key.Max.Y) : (at.X, key.Min.X, key.Max.X);
            var (reach, room) = turn switch
            {
                1 => (at.X - key.Min.X, ControlFaces.RimDepth),
                2 => (at.Y - (key.Min.Y - (ControlFaces.ShadowOf(target) ?? 0)), ControlFaces.RimDepth),
                3 => (key.Max.X - at.X, ControlFaces.RimDepth),
                _ => (key.Max.Y - at.Y, ControlFaces.RimDepth),
            };
            var aimed = ControlFaces.PicturesRisingOutOf(button, key).Aggregate(key, Union);
            var near = Vector2.Clamp(at, aimed.Min, aimed.Max);
            var off = Vector2.Distance(at, near);
            var between = new Rect(Vector2.Min(at, near) - Vector2.One, Vector2.Max(at, near) + Vector2.One);
            var away = turn switch { 1 => -Vector2.UnitX, 2 => -Vector2.UnitY, 3 => Vector2.UnitX, _ => Vector2.UnitY };
            if (across < from - 1 || across > to + 1 || off > LongestStandOff)
            {
                yield return $"an arrow at {target} points past it";
            }
            else if (off > ControlFaces.RimDepth
                && ControlFaces.MarksOn(button).Any(mark => mark.Intersect(between) is { IsEmpty: false } cover
                    && MathF.Max(cover.Width, cover.Height) > 2))
            {
                yield return $"an arrow at {target} stops short of it at the mark on its corner";
            }
            else if (ControlFaces.PicturesFacing(button, key, away) is { } picture
                && (across < picture.From - 1 || across > picture.To + 1))
            {
                yield return $"an arrow at {target} points beside its picture";
            }
            else if (reach > room + 2)
            {
                yield return $"an arrow at {target} lies on its face, {reach - room:0} px beyond its rim";
            }
        }
    }
}
