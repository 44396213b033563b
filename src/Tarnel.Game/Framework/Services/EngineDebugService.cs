namespace Tarnel.Game.Framework.Services;

/// <summary>Reports the host's debug switch.</summary>
public sealed class EngineDebugService : IDebugService
{
    public bool IsDebugBuild => Stage.Current.IsDebug;
}
