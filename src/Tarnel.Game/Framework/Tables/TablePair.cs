using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Tables;

/// <summary>A table that the event factories replace with one of their own.</summary>
public sealed record TablePair<TTable>(TTable Regular, TTable Event)
{
    public TTable For(Factory factory) => factory.IsEventFactory() ? Event : Regular;
}
