using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Widgets;

namespace Tarnel.Engine.Animation;

/// <summary>An animated figure around the node's origin, tinted by its colour. It is posed as it is drawn, so never off screen.</summary>
public sealed class Skeleton : Graphic, IUpdatable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private Pose _pose;
    private Sprite[] _attachments;

    public Skeleton(string rig, string? skin = null)
        : this(Rig.Load(rig), skin)
    {
    }

    /// <summary>Without a skin, the figure wears the rig's first.</summary>
    public Skeleton(Rig rig, string? skin = null)
    {
        (Rig, Track, _pose, _attachments) = (rig, new AnimationTrack(rig), new Pose(rig), new Sprite[rig.Slots.Count]);
        SetSkin(skin ?? rig.Skins.Keys.First());
    }

    /// <summary>
    /// Setting another rig starts the figure afresh in its setup pose, with no animation and in the same skin if the new rig has
    /// one of that name, else in its first. Colour, glow and time scale stay.
    /// </summary>
    public Rig Rig
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            (field, Track, _pose, _attachments) = (value, new AnimationTrack(value), new Pose(value), new Sprite[value.Slots.Count]);
            SetSkin(value.Skins.ContainsKey(Skin) ? Skin : value.Skins.Keys.First());
            InvalidateDrawBounds();
        }
    }

    public AnimationTrack Track { get; private set; }

    /// <summary>Added to every part as it is drawn; black adds nothing.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>Drawn on every part, as an image's effect is.</summary>
    public SpriteEffect Effect { get; set; }

    public string Skin { get; private set; } = "";

    public float TimeScale { get; set; } = 1;

    /// <summary>Holds the figure in its present pose.</summary>
    public bool IsPaused { get; set; }

    protected internal override Rect DrawBounds => Rect.Around(Vector2.Zero, new Vector2(2 * Rig.Reach));

    /// <summary>Fills every slot from a skin, which undoes all attachments. An unknown name throws.</summary>
    public void SetSkin(string name)
    {
        var parts = Rig.Skins.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig has no skin {name}.", nameof(name));
        for (var i = 0; i < _attachments.Length; i++)
        {
            _attachments[i] = parts.GetValueOrDefault(Rig.Slots[i].Part ?? Rig.Slots[i].Name);
        }

        Skin = name;
    }

    public Sprite GetAttachment(string slot) => _attachments[IndexOfSlot(slot)];

    /// <summary>Shows another sprite in a slot; <see cref="Sprite.None"/> empties it. An unknown slot throws.</summary>
    public void SetAttachment(string slot, Sprite sprite) => _attachments[IndexOfSlot(slot)] = sprite;

    public void Update(float deltaSeconds) => Track.Advance(IsPaused ? 0 : deltaSeconds * TimeScale);

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        _pose.Set(Track.Current?.Clip, Track.Progress);
        var toCanvas = FlipY * Matrix3x2.CreateTranslation(Pivot.X * size.X, (1 - Pivot.Y) * size.Y);
        for (var i = 0; i < _attachments.Length; i++)
        {
            var alpha = Color.A * _pose.AlphaOf(i);
            if (alpha > 0 && !_attachments[i].IsNone)
            {
                DrawPart(painter, _attachments[i], FlipY * _pose.TransformOf(i) * toCanvas, Color.WithAlpha(alpha), Effect, Glow);
            }
        }
    }

    private static void DrawPart(Painter painter, Sprite sprite, Matrix3x2 m, Color tint, SpriteEffect effect, Color glow)
    {
        var half = sprite.Size / 2;
        painter.Canvas.Save();
        painter.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        painter.DrawSprite(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), tint, effect, glow);
        painter.Canvas.Restore();
    }

    private int IndexOfSlot(string slot)
    {
        for (var i = 0; i < Rig.Slots.Count; i++)
        {
            if (Rig.Slots[i].Name == slot)
            {
                return i;
            }
        }

        throw new ArgumentException($"The rig has no slot {slot}.", nameof(slot));
    }
}
