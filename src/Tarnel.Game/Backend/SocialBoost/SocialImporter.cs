using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Backend.SocialBoost;

/// <summary>Reads the friend bonus from the tables.</summary>
public sealed class SocialImporter(MiscEntity misc) : AbstractImporter, ISocialData
{
    private readonly MiscEntity _misc = misc.OrThrowIfMissing("_miscEntity");

    public double GetBoostFriendBonus() => _misc.ValueOf("BoostFriendBonus");

    public double GetMaxFriendForBonus() => _misc.ValueOf("MaxFriendForBonus");
}
