namespace Tarnel.Game.Framework;

/// <summary>A feature's rules: the only thing that changes its models.</summary>
public abstract class AbstractController : AbstractDisposable;
