using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Backend.SocialBoost;

/// <summary>Reads the friend bonus from the tables.</summary>
public sealed class SocialImporter(MiscEntity misc) : AbstractImporter, ISocialData
{
    public double GetBoostFriendBonus() => misc.ValueOf("BoostFriendBonus");

    public double GetMaxFriendForBonus() => misc.ValueOf("MaxFriendForBonus");
}
