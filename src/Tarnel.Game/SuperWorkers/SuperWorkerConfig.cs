namespace Tarnel.Game.SuperWorkers;

/// <summary>The looks of the super workers and their cards.</summary>
public sealed class SuperWorkerConfig : AbstractConfig
{
    public Color LockedAvatarColor { get; init; } = Palette.Off.Light;

    public Color LockedAvatarBackgroundColor { get; init; } = Palette.Off.Light;

    public Ramp CanUpgradeBar { get; init; } = Palette.Leaf;

    public Ramp NormalBar { get; init; } = Palette.Ember;

    /// <summary>The picture at the start of a card's bar: an arrow once the cards pay for the next level, else a stack of cards.</summary>
    public Sprite GetCardsBarArrowSprite(bool canUpgrade) => canUpgrade ? "icons/upgrade" : "icons/cards";

    public Sprite GetSuperWorkerAvatar(SuperWorker worker) => Sprite.Of("super-workers/", worker);

    public string GetSuperWorkerSkinName(SuperWorker worker) => worker == SuperWorker.None ? "Default" : worker.ToString();

    public Sprite GetRarityAvatarBackground(SuperWorkerRarity rarity) => Sprite.Of("rarities/", rarity);

    /// <summary>The hues in which the texts name the rarities.</summary>
    public Ramp GetRarityColor(SuperWorkerRarity rarity) => rarity switch
    {
        SuperWorkerRarity.Common => Palette.Teal,
        SuperWorkerRarity.Rare => Palette.Sky,
        SuperWorkerRarity.Epic => Palette.Violet,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>The line inside the ink rim of a card's portrait, in the light hue of the rarity.</summary>
    public Color GetRarityFrameColor(SuperWorkerRarity rarity) => GetRarityColor(rarity).Light;

    public Sprite GetAbilityIcon(SuperWorkerAbility ability) => ability switch
    {
        SuperWorkerAbility.BeamToMarket => "abilities/beam-to-market",
        SuperWorkerAbility.WorkstationSpeedBell => "abilities/workstation-speed-bell",
        _ => Sprite.None,
    };
}
