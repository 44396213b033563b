namespace Tarnel.Game.Framework;

/// <summary>A feature's tuning values. Each config is bound once for the whole run.</summary>
public abstract class AbstractConfig;
