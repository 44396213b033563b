using Tarnel.Game.Economy.Boosts;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A factory taken as far as its tables go: every floor built and at its last level, the warehouse and the market at theirs, every
/// manager hired, the longest figures in the bars and everything running; then the machine asleep for a night, and an absence
/// longer than the game pays for. Three levels short of the end, the level-up panels offer fewer levels than their notches name and
/// the last press fills their bars. Its pictures are named <c>late-last-...</c>.
/// </summary>
public sealed class LateLastTour : ITour
{
    private static readonly string[] Buildings = ["Warehouse", "Market", "Workstation1"];

    public void Walk(Photographer camera)
    {
        var game = camera.Load("late-game", save => save.Workstations(int.MaxValue, int.MaxValue).Buildings(int.MaxValue).Managers()
            .Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245).SuperCash(987654321).SkillPoints(9.99e245).Everything()
            .StaffEveryone().FinishTutorials()
            .EveryBoostRunning(adCampaign: TimeSpan.FromHours(12), bells: TimeSpan.FromMinutes(10))
            .RunningBoost(Enum.GetValues<ConsumableBoostType>().Max()));
        game.Wait(1);
        camera.Watch("late-last-top", 4);
        camera.Shoot("late-last-top", afterSeconds: 0);
        game.Wheel(-400);
        camera.Shoot("late-last-bottom", afterSeconds: 6);
        game.Wheel(400);
        game.Wait(6);
        foreach (var building in Buildings)
        {
            Opened(camera, game, $"{building}/Level", $"level-up-{Named(building)}");
        }

        Opened(camera, game, "AdCampaignButton", "ad-campaign");
        Opened(camera, game, "IdleCashCalculation/Amount", "idle-cash-sum");

        // Asleep past the boost's end, and then gone for longer than the game pays for, with everything run out.
        game.Sleep(TimeSpan.FromHours(8));
        camera.Shoot("late-last-slept", afterSeconds: 1);
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        game.Away(TimeSpan.FromDays(60));
        camera.Shoot("late-last-away");

        game = camera.Load("late-game", save => save.Workstations(int.MaxValue, 797).Buildings(2397).Managers().Cash(9.99e245)
            .FinishTutorials());
        game.Wait(1);
        foreach (var building in Buildings)
        {
            game.Tap($"{building}/Level");
            game.Tap("LevelUpPanel/MultiLevelUp/Times50");
            camera.Shoot($"late-last-near-{Named(building)}");
            game.Tap("LevelUpPanel/Upgrade");
            camera.Shoot($"late-last-near-{Named(building)}-bought", afterSeconds: 1);
            game.Escape();
            game.Wait(0.4);
        }
    }

    private static string Named(string building) => building.TrimEnd('1').ToLowerInvariant();

    private static void Opened(Photographer camera, GameDriver game, string button, string picture)
    {
        game.Tap(button);
        camera.Shoot($"late-last-{picture}", afterSeconds: 1);
        game.Escape();
        game.Wait(0.4);
    }
}
