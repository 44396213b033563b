using System.Runtime.InteropServices;
using SkiaSharp;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Graphics;

/// <summary>
/// The start of a frame on a surface in memory: the nodes that are drawn first in the same order, looking the same in the same
/// places, frame after frame, such as the walls behind the figures in motion, and the pixels that they leave. While they stay so, a
/// frame starts from those pixels instead of drawing the nodes again. Drawing is exact, so the frame comes out the same.
/// </summary>
internal sealed class StillStart
{
    /// <summary>The frames in a row whose starts must be the same before the pixels of one are kept.</summary>
    private const int FramesBeforeKeeping = 3;

    private enum Mode
    {
        Off,
        Recording,
        Replaying,
        Broken,
    }

    private readonly List<Step> _kept = [];
    private List<Step> _steps = [];
    private List<Step> _last = [];
    private byte[] _pixels = [];
    private Mode _mode;
    private int _index;
    private int _common;
    private int _sameFrames;
    private Surface _surface;
    private Surface _keptSurface;
    private SKPixmap? _target;

    /// <summary>Whether nodes are being noted or passed over.</summary>
    public bool IsActive => _mode is Mode.Recording or Mode.Replaying;

    /// <summary>Whether a resumed frame has met a node that its kept start does not have, and must be drawn anew.</summary>
    public bool IsBroken => _mode == Mode.Broken;

    /// <summary>Puts the kept pixels on the surface and has the nodes of the start passed over, if they can be.</summary>
    public bool Resume(SKPixmap pixels, ViewportFit fit)
    {
        if (_kept.Count == 0 || new Surface(pixels, fit) != _keptSurface || pixels.BytesSize != _pixels.Length)
        {
            return false;
        }

        Marshal.Copy(_pixels, 0, pixels.GetPixels(), _pixels.Length);
        (_mode, _index) = (Mode.Replaying, 0);
        return true;
    }

    /// <summary>Ends a resumed frame: whether it passed over every node of its kept start and met none that the start lacks.</summary>
    public bool Finish()
    {
        var isWhole = _mode != Mode.Broken && _index == _kept.Count;
        _mode = Mode.Off;
        return isWhole;
    }

    /// <summary>Notes the nodes of a frame drawn in full, to keep its start once that has been the same for a few frames.</summary>
    public void Record(SKPixmap pixels, ViewportFit fit)
    {
        var surface = new Surface(pixels, fit);
        if (surface != _surface)
        {
            (_surface, _sameFrames) = (surface, 0);
            _last.Clear();
        }

        (_mode, _target, _index) = (Mode.Recording, pixels, 0);
        _steps.Clear();
    }

    /// <summary>
    /// Takes the node about to be drawn. True if it is not to be drawn: it is part of the kept start, or the frame is to be drawn anew.
    /// </summary>
    public bool Passes(Step step)
    {
        if (_mode == Mode.Recording)
        {
            if (step.Look is null)
            {
                Stop();
                return false;
            }

            if (_target is not null && (_index >= _last.Count || step != _last[_index]))
            {
                EndCommon();
            }

            _steps.Add(step);
            _index++;
            return false;
        }

        if (_index == _kept.Count)
        {
            _mode = Mode.Off;
            return false;
        }

        if (step.Look is not null && step == _kept[_index])
        {
            _index++;
            return true;
        }

        _mode = Mode.Broken;
        return true;
    }

    /// <summary>Ends the start before a node that clips what it holds; false if the frame is to be drawn anew.</summary>
    public bool EndsAt()
    {
        if (_mode == Mode.Recording)
        {
            Stop();
        }
        else if (_mode == Mode.Replaying)
        {
            _mode = _index == _kept.Count ? Mode.Off : Mode.Broken;
        }

        return _mode != Mode.Broken;
    }

    /// <summary>Ends the notes of a frame drawn in full.</summary>
    public void Stop()
    {
        if (_mode != Mode.Recording)
        {
            return;
        }

        EndCommon();
        _mode = Mode.Off;
        (_last, _steps) = (_steps, _last);
    }

    /// <summary>Lets the kept start go, after a frame that did not begin with it.</summary>
    public void Forget()
    {
        (_mode, _sameFrames, _target) = (Mode.Off, 0, null);
        _kept.Clear();
        _last.Clear();
    }

    // Where this frame first differs from the last: the pixels so far are kept once the same start has come a few times.
    private void EndCommon()
    {
        if (_target is not { } target)
        {
            return;
        }

        _target = null;
        _sameFrames = _index > 0 && _index == _common ? _sameFrames + 1 : 0;
        _common = _index;
        if (_sameFrames < FramesBeforeKeeping)
        {
            return;
        }

        if (_pixels.Length != target.BytesSize)
        {
            _pixels = new byte[target.BytesSize];
        }

        Marshal.Copy(target.GetPixels(), _pixels, 0, _pixels.Length);
        _kept.Clear();
        _kept.AddRange(_steps);
        _keptSurface = _surface;
    }

    /// <summary>One node as it is drawn: its look, and all that places it on the canvas.</summary>
    public readonly record struct Step(
        Node Node, Look? Look, Matrix3x2 ToScreen, Rect Rect, Rect Clip, Rect Hidden, float Alpha, float Saturation, float PictureScale);

    // The bitmaps are part of it: while one is let go of, or baked anew, what is drawn from it may change.
    private readonly record struct Surface(SKImageInfo Info, int RowBytes, Matrix3x2 ScreenToDevice, int Pictures)
    {
        public Surface(SKPixmap pixels, ViewportFit fit)
            : this(pixels.Info, pixels.RowBytes, fit.ScreenToDevice, SpriteLibrary.Pictures)
        {
        }
    }
}
