using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public class Toggle(params IEnumerable<Node> children) : Button(children)
{
    private readonly Subject<bool> _changes = new();
    private bool _isOn;

    /// <summary>Setting it notifies <see cref="Changes"/>, as a click does.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Of the toggles that share a group, at most one is on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public IObservable<bool> Changes => _changes;

    public void SetIsOnWithoutNotify(bool isOn) => Switch(isOn, notify: false);

    protected override void OnClick() => IsOn = !IsOn || Group is { AllowsNone: false };

    private void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        if (isOn)
        {
            Group?.Members.Find(other => other != this && other._isOn)?.Switch(isOn: false, notify);
        }

        OnStateChanged();
        if (notify)
        {
            _changes.OnNext(isOn);
        }
    }
}
