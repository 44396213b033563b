namespace Tarnel.Game.Presentation.Kit;

/// <summary>Turns its button pale while a <see cref="Passer"/> passes behind it, unless the pointer is on the button.</summary>
public sealed class SeeThrough : TarnelBehaviour, IUpdatable
{
    private const float PaleAlpha = 0.3f;
    private const float AlphaPerSecond = 4;

    private readonly List<Passer> _passers = Stage.Current.Local<List<Passer>>();

    public void Update(float deltaSeconds)
    {
        var rect = Node.ScreenRect;
        var isInTheWay = Node is not Button { IsHovered: true } && _passers.Exists(passer => passer.IsBehind(rect));
        Node.Alpha = Math.Clamp(Node.Alpha + (isInTheWay ? -1 : 1) * AlphaPerSecond * deltaSeconds, PaleAlpha, 1);
    }

    /// <summary>Marks something in the world that the player wants to keep in sight.</summary>
    public sealed class Passer : TarnelBehaviour, IUpdatable
    {
        private Rect _rect;

        private static List<Passer> All => Stage.Current.Local<List<Passer>>();

        public void Update(float deltaSeconds) => _rect = Node.ScreenRect;

        public bool IsBehind(Rect button) => _rect.Contains(button.Center);

        protected override void OnEnable() => All.Add(this);

        protected override void OnDisable() => All.Remove(this);
    }
}
