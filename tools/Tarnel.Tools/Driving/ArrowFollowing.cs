namespace Tarnel.Tools.Driving;

/// <summary>Plays as someone does who only does what the tutorials' arrows say.</summary>
public static class ArrowFollowing
{
    extension(GameDriver game)
    {
        public IReadOnlyList<Node> ArrowTargets => [.. game.Screen.ArrowTargets()];

        /// <summary>Whether an arrow points at a control of that name.</summary>
        public bool PointsAt(string name) => game.ArrowTargets.Intersect(game.Screen.FindAll(name)).Any();

        /// <summary>Plays on until an arrow points at the control.</summary>
        public void WaitForArrow(string name, double seconds = 60) =>
            game.WaitUntil(() => game.PointsAt(name), TimeSpan.FromSeconds(seconds), $"an arrow at {name}");

        /// <summary>Taps each control in turn, as soon as an arrow points at it.</summary>
        public void Follow(params IEnumerable<string> names)
        {
            foreach (var name in names)
            {
                game.WaitForArrow(name);
                game.Tap(name);
            }
        }
    }
}
