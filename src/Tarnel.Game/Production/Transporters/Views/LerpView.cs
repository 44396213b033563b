namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>Swings its node from one point to another, over and over.</summary>
public sealed class LerpView : AbstractView
{
    public void StartRepeatedLerp(Node start, Node target, float seconds)
    {
        Stop();
        SetActive(true);
        Tween.Run(seconds, t => Node.WorldPosition = Slerp(start.WorldPosition, target.WorldPosition, t), Node)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }

    public void Stop()
    {
        Node.KillTweens();
        SetActive(false);
    }

    protected override void OnSwitchFactory() => Stop();

    /// <summary>Blends the direction and the distance from the origin, which gives an arc.</summary>
    private static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        var start = MathF.Atan2(from.Y, from.X);
        var turn = MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - start, MathF.Tau);
        var (sin, cos) = MathF.SinCos(start + turn * t);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), t);
    }
}
