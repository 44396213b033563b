/*
 * Sets a flow's gap and alignments through Set, and returns the flow's own type T so that calls
 * can be chained.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Layout;

/// <summary>Template modifiers for rows, columns and grids.</summary>
public static class FlowModifiers
{
    extension<T>(T flow)
        where T : Flow
    {
        public T Spaced(float gap) => flow.Set(f => f.Gap = gap);

        public T Justified(Alignment along) => flow.Set(f => f.Justify = along);

        public T Aligned(Alignment across) => flow.Set(f => f.Align = across);
    }
}
