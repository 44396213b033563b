namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>How the cards of a row pop up, one after another. Times are seconds.</summary>
public sealed record PunchInSettings(
    float InitialScale, float InitialInterval, float IntervalPerSlot, float MaxScale, float GrowOutTime, float ContractionTime);

/// <summary>Pops its node up after a wait that grows with its place in the row. A start during a run is dropped.</summary>
public sealed class CardPunchOutTweener : Behaviour
{
    private Tween? _run;

    public void StartAnimation(int slot, PunchInSettings settings)
    {
        if (_run is { IsAlive: true })
        {
            return;
        }

        var scale = Node.Scale;
        Node.Scale = new Vector2(settings.InitialScale);
        _run = new Sequence(Node)
            .AppendInterval((slot * settings.IntervalPerSlot) + settings.InitialInterval)
            .Append(Node.TweenScale(scale * settings.MaxScale, settings.GrowOutTime))
            .Append(Node.TweenScale(scale, settings.ContractionTime));
    }
}
