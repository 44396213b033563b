using Tarnel.Game.Prestige;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>Where the floors of a factory lie in the world, and the pictures and colours that stand for each factory.</summary>
public sealed class VisualsForAllFactoriesConfig : AbstractConfig
{
    /// <summary>The middle of the first floor.</summary>
    public float WorkstationInitialOffsetY { get; } = 2.24f;

    public float WorkstationOffsetY { get; } = -3.36f;

    public float StairsPositionOffsetY { get; } = -1.12f;

    /// <summary>A segment, and the barrier that closes it, stand in the middle of its first floor.</summary>
    public float SegmentInitialOffsetY => WorkstationInitialOffsetY;

    public float SegmentPositionOffsetY => WorkstationsPerSegment * WorkstationOffsetY + StairsPositionOffsetY;

    public int WorkstationsPerSegment => FactoryVisualsConfig.WorkstationsPerSegment;

    /// <summary>How much darker the first floor of a segment is than its last.</summary>
    public float TextureLightnessDelta { get; } = 0.04f;

    /// <summary>The opacity that the colour overlay reaches on the last floor of a segment.</summary>
    public float ColorFinalAlpha { get; } = 0.04f;

    public Sprite SuperCashSprite { get; } = "icons/super-cash";

    public Sprite SkillPointSprite { get; } = "icons/skill-point";

    public Sprite EventTicketSprite { get; } = "icons/ticket";

    public int GetSegmentIndexFromSlot(int slot) => (slot - 1) / WorkstationsPerSegment;

    public float GetWorkstationYPos(int slot) =>
        WorkstationInitialOffsetY + (slot - 1) * WorkstationOffsetY + GetSegmentIndexFromSlot(slot) * StairsPositionOffsetY;

    public Vector2 GetWorkstationLocation(int slot) => new(0, GetWorkstationYPos(slot));

    public float GetSegmentYPos(int segment) => SegmentInitialOffsetY + segment * SegmentPositionOffsetY;

    public Sprite GetFactoryImage(Factory factory) => Sprite.Of("buildings/", factory);

    public Sprite GetFactoryBannerSprite(Factory factory) => Sprite.Of("banners/", factory);

    public Sprite GetFactoryCashIcon(Factory factory) => Sprite.Of("cash/", factory);

    /// <summary>The factory's coin with an arrow leading away: what the sell button of its workstations shows.</summary>
    public Sprite GetSellIcon(Factory factory) => Sprite.Of("icons/sell-", factory);

    /// <summary>A bag of the factory's cash under the night sky, for the earnings of the time away.</summary>
    public Sprite GetIdleCashPicture(Factory factory) => Sprite.Of("shop/offline-earnings-", factory);

    /// <summary>The factory's coin beside a clock: what its idle income counts.</summary>
    public Sprite GetIdleCashIcon(Factory factory) => Sprite.Of("icons/income-", factory);

    /// <summary>A market stall with the factory's coin on its counter.</summary>
    public static Sprite GetMarketIcon(Factory factory) => Sprite.Of("icons/market-", factory);

    /// <summary>The loudspeaker of the factory's ad campaign, with the coins that it brings in.</summary>
    public static Sprite GetAdCampaignIcon(Factory factory) => Sprite.Of("shop/ad-campaign-", factory);

    /// <summary>A crate heaped with the factory's coins, for the earnings of the time away once a video has doubled them.</summary>
    public Sprite GetDoubledIdleCashPicture(Factory factory) => Sprite.Of("shop/doubled-cash-", factory);

    public Sprite GetFactoryPrestigeIcon(Factory factory) => PrestigeConfig.GetFactoryPrestigeCashSprite(factory);

    /// <summary>Light enough to read on the dark counters of the HUD.</summary>
    public Color GetCashColor(Factory factory) => Color.Hex(factory switch
    {
        Factory.AutomotiveFactory => 0xA5E1FFu,
        Factory.ToyFactory => 0xFFC2D1,
        Factory.SportFactory => 0xB0EC6C,
        Factory.MusicFactory => 0xF0B8FF,
        Factory.FurnitureFactory => 0xEDB878,
        Factory.FoodEventFactory => 0xFFB873,
        Factory.SpaceEventFactory => 0x7FE8DC,
        Factory.MedievalEventFactory => 0xEAF0F7,
        _ => 0xFFC233,
    });
}
