namespace Tarnel.Game.Framework.Services;

/// <summary>Whether this run has the developer's tools.</summary>
public interface IDebugService
{
    bool IsDebugBuild { get; }
}
