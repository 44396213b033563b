using System.Globalization;
using Tarnel.Engine.Input;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Text;

namespace Tarnel.Engine.Widgets;

/// <summary>
/// One line of text that the player can edit. Editing starts with a click and ends with Enter, Escape or a click elsewhere.
/// </summary>
public sealed class TextField : Button, IUpdatable
{
    private readonly ReactiveProperty<string> _text = new("");
    private readonly Subject<string> _editsEnded = new();
    private readonly Label _label;
    private readonly Box _caretMark;
    private readonly Node _window;
    private int _caret;

    public TextField(TextStyle style)
    {
        _label = new Label(style) { IsRichText = false }.Anchored(Anchors.Left);
        _caretMark = _label.Add(new Box(style.Color).Sized(4, style.Size * 1.1f).Pinned(Anchors.Left).Hidden());
        Placeholder = new Label(style).Anchored(Anchors.Left).Faded(0.45f);
        _window = Add(new Node(Placeholder, _label).High(style.Size * 1.5f).FillWidth().Clipped());
    }

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; }

    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get => _text.Value;
        set => Replace(value, value.Length);
    }

    public IObservable<string> EditsEnded => _editsEnded;

    public bool IsFocused => Stage.Current.Input.Focus == this;

    public void BeginEditing() => (Stage.Current.Input.Focus, _caret) = (this, Text.Length);

    public void EndEditing()
    {
        if (IsFocused)
        {
            Stage.Current.Input.Focus = null;
            _editsEnded.OnNext(Text);
        }
    }

    public void Update(float deltaSeconds)
    {
        _caretMark.SetActive(IsFocused && Stage.Current.Time.UnscaledElapsed.Milliseconds < 600);
        _caretMark.X = IsFocused ? _label.WidthOf(Text[.._caret]) + 2 : 0;
        _label.X = Math.Min(0, _window.Size.X - _caretMark.X - 8);

        // While typing, a long text slides along under the caret; otherwise it shrinks to show all of itself, as the hint always does.
        _label.MaxSize = new Vector2(IsFocused ? float.PositiveInfinity : _window.Size.X, float.PositiveInfinity);
        Placeholder.MaxSize = new Vector2(_window.Size.X, float.PositiveInfinity);
    }

    internal void Insert(string typed)
    {
        var text = string.Concat(typed.Where(character => !char.IsControl(character)).Take(Math.Max(0, MaxLength - Text.Length)));
        Replace(Text.Insert(_caret, text), _caret + text.Length);
    }

    internal void Handle(Key key)
    {
        var before = StringInfo.ParseCombiningCharacters(Text[.._caret]).LastOrDefault();
        var after = _caret + StringInfo.GetNextTextElementLength(Text, _caret);
        switch (key)
        {
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
            case Key.Backspace:
                Replace(Text[..before] + Text[_caret..], before);
                break;
            case Key.Delete:
                Replace(Text[.._caret] + Text[after..], _caret);
                break;
            case Key.Paste:
                Insert(Stage.Current.Host.Clipboard);
                break;
            default:
                _caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => _caret };
                break;
        }
    }

    protected override void OnClick() => BeginEditing();

    private void Replace(string text, int caret)
    {
        (_label.Text, _caret) = (text, caret);
        Placeholder.SetActive(text.Length == 0);
        _text.Value = text;
    }
}
