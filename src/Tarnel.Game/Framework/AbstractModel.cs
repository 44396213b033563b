namespace Tarnel.Game.Framework;

/// <summary>A feature's state, mostly reactive properties over its part of the savegame.</summary>
public abstract class AbstractModel : AbstractDisposable;
