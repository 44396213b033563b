using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// The gifts that end in a notice over the factory or a panel, each in a young, a middle and an old game, where the factory's floors, lanes
/// and columns differ and the notice must still leave them readable, also while the carts walk past it until it goes.
/// </summary>
public sealed class NoticesTour : ITour
{
    private static readonly string[] Stages = ["automated", "mid-game", "late-game"];

    public void Walk(Photographer camera)
    {
        foreach (var stage in Stages)
        {
            var game = camera.Start(new DriveOptions
            {
                Save = stage,
                Edit = save => save.Payload.DailyRewardsSavegameData.Day = 2,
                BeforeStart = DriveOptions.WithCommunityPage,
            });
            game.Tap("FreeSuperCash/Open");
            game.Tap("FreeSuperCashCard/Collect");
            camera.Shoot($"notice-free-super-cash-{stage}");
            game.Escape();
            camera.WatchLanes($"notice-free-super-cash-{stage}", 4);

            game.Tap("DailyReward/Open");
            game.Tap("DailyRewards/Collect");
            camera.Shoot($"notice-daily-reward-{stage}");
            game.Tap(540, 960);
            camera.Shoot($"notice-chest-opened-{stage}", afterSeconds: 3);
            game.Escape();
            camera.WatchLanes($"notice-chest-opened-{stage}", 4);

            game.Tap("Facebook/Open");
            game.Tap("LikeUsOnFacebookPanel/Open");
            camera.Shoot($"notice-like-us-{stage}", afterSeconds: 1);

            game = camera.Load(
                stage,
                save => save.SkillPoints(25).Payload.RegularRewardSavegameData.SkillPointsUpdateOwnershipSavegameData.IsPurchased = false);
            game.Tap("SkillTreeUpdatePanel/GoToSkillTree");
            game.Tap("SkillPointsUpdatePanel/Claim");
            camera.Shoot($"notice-skill-points-{stage}");
        }
    }
}
