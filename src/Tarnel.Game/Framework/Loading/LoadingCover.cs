namespace Tarnel.Game.Framework.Loading;

/// <summary>
/// Marks a picture that hides the game while it loads: the boot's splash, the boot's loading screen and a factory's. The game shows
/// only once none of them is up; the boot's lift a frame or more after the first factory's.
/// </summary>
public sealed class LoadingCover : Behaviour
{
    /// <summary>Whether a loading picture hides the game.</summary>
    public static bool IsUp => Covers.Up.Count > 0;

    /// <summary>Each moment at which the last loading picture that hid the game is gone.</summary>
    public static IObservable<Unit> Lifted => Covers.Lifted;

    private static State Covers => Stage.Current.Local<State>();

    protected override void OnEnable() => Covers.Up.Add(this);

    protected override void OnDisable()
    {
        if (Covers.Up.Remove(this) && Covers.Up.Count == 0)
        {
            Covers.Lifted.OnNext(Unit.Default);
        }
    }

    private sealed class State
    {
        public HashSet<LoadingCover> Up { get; } = [];

        public Subject<Unit> Lifted { get; } = new();
    }
}
