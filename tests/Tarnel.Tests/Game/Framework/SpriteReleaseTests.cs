using SkiaSharp;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Framework;

/// <summary>Runs with the other tests of bitmaps, alone: the bitmaps belong to the process.</summary>
[Collection(nameof(DrawAheadTests))]
public sealed class SpriteReleaseTests
{
    [Fact]
    public void Back_from_the_skill_tree_the_factory_lets_go_of_what_only_the_tree_drew_and_keeps_what_it_shows()
    {
        // Bitmaps of the tree left by an earlier test would be neither new on the visit nor let go of after it.
        DrawAheadTests.ForgetEveryBitmap();
        using var game = TestGame.Load("automated");

        // A window scale of its own, at which no other test makes these bitmaps.
        var window = new ViewportFit(Viewport.Size * 0.27f);
        using var surface = SKSurface.Create(new SKImageInfo((int)window.WindowSize.X, (int)window.WindowSize.Y));
        using var renderer = new Renderer();
        Play(2);
        var factory = Drawn();

        game.Tap("OpenSkillTreeButton/Open");
        Play(2);
        var tree = Drawn().Except(factory).ToHashSet();
        Assert.Contains("tree/background", tree);

        game.Escape();
        Play(0.5);
        Assert.Subset(Drawn(), factory);
        Play(2);
        var after = Drawn();
        Assert.DoesNotContain(after, sprite => sprite.StartsWith("tree/", StringComparison.Ordinal));
        Assert.Subset(after, factory.Where(sprite => sprite.Split('/')[0] is "floor" or "yard" or "factories").ToHashSet());

        void Play(double seconds)
        {
            for (var frame = 0; frame < seconds * 30; frame++)
            {
                game.Wait(1 / 30.0);
                using var entered = game.Stage.Enter();
                renderer.Render(game.Stage, surface.Canvas, window);
            }
        }
    }

    private static HashSet<string> Drawn() => [.. SpriteLibrary.BitmapBytes().Select(bitmap => bitmap.Sprite.ToString()!)];
}
