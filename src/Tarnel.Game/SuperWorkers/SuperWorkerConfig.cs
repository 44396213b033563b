using Tarnel.Engine.Graphics;
using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Game.SuperWorkers;

/// <summary>The looks of the super workers and their cards.</summary>
public sealed class SuperWorkerConfig : AbstractConfig
{
    public Color LockedAvatarColor { get; init; } = Palette.Off.Light;

    public Ramp CanUpgradeBar { get; init; } = Palette.Leaf;

    public Ramp NormalBar { get; init; } = Palette.Teal;

    public Sprite GetSuperWorkerAvatar(SuperWorker worker) => Sprite.Of("super-workers/", worker);

    public string GetSuperWorkerSkinName(SuperWorker worker) => worker == SuperWorker.None ? "Default" : worker.ToString();

    public Sprite GetRarityAvatarBackground(SuperWorkerRarity rarity) => Sprite.Of("rarities/", rarity);

    public Ramp GetRarityColor(SuperWorkerRarity rarity) => rarity switch
    {
        SuperWorkerRarity.Common => Palette.Sky,
        SuperWorkerRarity.Rare => Palette.Ember,
        SuperWorkerRarity.Epic => Palette.Violet,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    public Sprite GetAbilityIcon(SuperWorkerAbility ability) => ability switch
    {
        SuperWorkerAbility.BeamToMarket => "abilities/beam-to-market",
        SuperWorkerAbility.WorkstationSpeedBell => "abilities/workstation-speed-bell",
        _ => Sprite.None,
    };
}
