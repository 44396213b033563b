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
        public void WaitForArrow(string name, double seconds = 60)
        {
            try
            {
                game.WaitUntil(() => game.PointsAt(name), TimeSpan.FromSeconds(seconds), $"an arrow at {name}");
            }
            catch (DriveException failure)
            {
                var shown = string.Join(", ", game.ArrowTargets.Select(PathOf));
                throw new DriveException($"{failure.Message} Arrows point at: {(shown.Length > 0 ? shown : "nothing")}.");
            }
        }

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

    private static string PathOf(Node target) => string.Join("/", target.SelfAndAncestors().Take(3).Reverse().Select(node => node.Name));
}
