/*
 * Translates between particle kinds and factories through one table, CashOwners, which is read
 * both ways: by value in CashOf to find a factory's kind, and by key in GetSprite to find the
 * factory whose cash picture is drawn.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>Connects the kinds of particle with factories and pictures.</summary>
public static class FlyingParticleTypes
{
    private static readonly IReadOnlyDictionary<FlyingParticleType, Factory> CashOwners = new Dictionary<FlyingParticleType, Factory>
    {
        [FlyingParticleType.GeneralFactoryCash] = Factory.GeneralFactory,
        [FlyingParticleType.AutomotiveFactoryCash] = Factory.AutomotiveFactory,
        [FlyingParticleType.ToyFactoryCash] = Factory.ToyFactory,
        [FlyingParticleType.SportFactoryCash] = Factory.SportFactory,
        [FlyingParticleType.MusicFactoryCash] = Factory.MusicFactory,
        [FlyingParticleType.FurnitureFactoryCash] = Factory.FurnitureFactory,
        [FlyingParticleType.FactorySevenCash] = Factory.FactorySeven,
        [FlyingParticleType.FoodEventFactoryCash] = Factory.FoodEventFactory,
        [FlyingParticleType.SpaceEventFactoryCash] = Factory.SpaceEventFactory,
        [FlyingParticleType.MedievalEventFactoryCash] = Factory.MedievalEventFactory,
    };

    /// <summary>
    /// The pattern accepts exactly one hit, so a factory listed twice throws just as a missing one
    /// does.
    /// </summary>
    public static FlyingParticleType CashOf(Factory factory) => CashOwners.Where(owner => owner.Value == factory).ToList() is [var owner]
        ? owner.Key
        : throw new ArgumentOutOfRangeException(nameof(factory), $"Missing FlyingParticleType for Factory {factory}");

    /// <summary>
    /// Kinds without a fixed icon fall through to the table, so a new kind needs an arm here or an
    /// entry there, else the lookup throws.
    /// </summary>
    public static Sprite GetSprite(this FlyingParticleType type) => type switch
    {
        FlyingParticleType.SuperCash => "icons/super-cash",
        FlyingParticleType.SkillPoint => "icons/skill-point",
        FlyingParticleType.PrestigeStar => "icons/prestige",
        FlyingParticleType.EventTickets => "icons/ticket",
        _ => Sprite.Of("cash/", CashOwners[type]),
    };
}
