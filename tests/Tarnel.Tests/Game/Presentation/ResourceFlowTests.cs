namespace Tarnel.Tests.Game.Presentation;

public sealed class ResourceFlowTests
{
    /// <summary>
    /// An icon that took off behind the map could not land until the factory was seen again, so every flight made a new one. After
    /// some minutes away they were thousands, and all flew at once on the way back, which slowed the game almost to a stop.
    /// </summary>
    [Theory]
    [InlineData("MapButton/Open")]
    [InlineData("OpenSkillTreeButton/Open")]
    public void Goods_sent_while_the_factory_is_out_of_sight_leave_no_icons_behind(string away)
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(5);
        var before = CountIcons(game);

        game.Tap(away);
        game.Wait(60);
        game.Escape();
        game.Wait(2);

        Assert.InRange(CountIcons(game), 1, before + 10);
    }

    private static int CountIcons(TestGame game) =>
        game.Stage.Scenes.Find("Game")!.Root.SelfAndDescendants().Count(node => node.Name == "ResourceFlowAnimation");
}
