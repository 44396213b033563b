using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup;

/// <summary>Hands the loaded savegame to the services and starts what lasts the whole run, before the first factory is built.</summary>
public sealed class GlobalSetup(
    SessionService session)
{
    public void Run(BaseSavegame savegame)
    {
        session.SessionSavegame = savegame.PayloadSavegame.SavegameSession;
    }
}
