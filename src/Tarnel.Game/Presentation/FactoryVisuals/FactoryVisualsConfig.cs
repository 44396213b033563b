using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The look of one factory. <see cref="FactoryVisualsService"/> hands these out.</summary>
public sealed class FactoryVisualsConfig
{
    public const int WorkstationsPerSegment = 5;
    public const int Segments = 6;

    private const int StorageTiers = 3;
    private const int SlotsPerStorageTier = 10;

    /// <param name="look">The factory whose art folder is used.</param>
    public FactoryVisualsConfig(Factory look)
    {
        var folder = Sprite.Of("factories/", look);
        TopWallImage = $"{folder}/wall";
        MarketImage = $"{folder}/market";
        FrameImage = $"{folder}/frame";
        CashSprite = Sprite.Of("cash/", look);
        FactoryFloorPattern =
        [
            .. Enumerable.Range(1, Segments).Select(number => new FactoryBackgroundSegment
            {
                MainImage = $"{folder}/lanes",
                WorkstationFloorTexture = $"{folder}/floor-{number}",
                StairsImage = $"{folder}/stairs",
                WorkstationColor = Color.White.WithAlpha(0),
                SlotLabelColor = Palette.Ink,
                WorkstationSprite = $"{folder}/machine-{number}",
                WorkstationClothSprite = $"{folder}/cover",
                HasParticles = number > Segments / 2,
            }),
        ];
        StorageTierSettings =
        [
            .. Enumerable.Range(1, StorageTiers).Select(tier => new StorageTierSetting(
                (tier - 1) * SlotsPerStorageTier + 1, "floor/box-back", $"{folder}/box-{tier}", $"floor/box-cover-{tier}", Color.White)),
        ];
    }

    public Sprite TopWallImage { get; }

    public Sprite MarketImage { get; }

    /// <summary>The beam and the pillars around each floor.</summary>
    public Sprite FrameImage { get; }

    public Sprite CashSprite { get; }

    /// <summary>The tint of the empty place of a boost clock that is not bought yet.</summary>
    public Color BlankClockColor { get; } = Palette.Paper.WithAlpha(0.25f);

    /// <summary>The tint of the empty place of a skill's bell that is not bought yet.</summary>
    public Color BlankSkillBellColor => BlankClockColor;

    /// <summary>The segments from top to bottom.</summary>
    public IReadOnlyList<FactoryBackgroundSegment> FactoryFloorPattern { get; }

    public IReadOnlyList<StorageTierSetting> StorageTierSettings { get; }

    public StorageTierSetting GetStorageTierForSlot(int slot) =>
        StorageTierSettings.Where(tier => tier.MinSlot <= slot).MaxBy(tier => tier.MinSlot)
        ?? throw new ArgumentOutOfRangeException(nameof(slot), $"No setting found for Slot [{slot}].");

    public FactoryBackgroundSegment GetBackgroundSegmentForSlot(int slot) => FactoryFloorPattern[(slot - 1) / WorkstationsPerSegment];
}
