using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace Tarnel.Tools.Profiling;

/// <summary>
/// A type as the runtime knows it: its definition in a module or an array or pointer of another, with its type arguments.
/// </summary>
/// <param name="Module">The file of the module that defines it; empty for an array or pointer.</param>
/// <param name="Token">Its definition in that module; 0 for an array or pointer.</param>
/// <param name="ElementType">The kind of type, as signatures encode it.</param>
public sealed record TypeShape(string Module, int Token, byte ElementType, IReadOnlyList<TypeShape> Arguments);

/// <summary>The code of a generic method for one set of type arguments, its own or its type's.</summary>
public sealed record GenericMethod(string Module, int Token, TypeShape Owner, IReadOnlyList<TypeShape> Arguments);

/// <summary>Reads from a trace of the runtime the generic methods that it compiled.</summary>
public static class CompiledMethods
{
    /// <summary>What the runtime has to report for a compiled method to be named in full.</summary>
    public const ClrTraceEventParser.Keywords Keywords = ClrTraceEventParser.Keywords.Jit | ClrTraceEventParser.Keywords.Loader
        | ClrTraceEventParser.Keywords.Type | ClrTraceEventParser.Keywords.MethodDiagnostic | ClrTraceEventParser.Keywords.TypeDiagnostic;

    public static IReadOnlyList<GenericMethod> Read(string trace)
    {
        var compiled = new List<(long Method, long Module, int Token)>();
        var details = new Dictionary<long, (long Type, long[] Arguments)>();
        var types = new Dictionary<long, (long Module, int Token, byte ElementType, long[] Arguments)>();
        var modules = new Dictionary<long, string>();
        using (var source = new EventPipeEventSource(trace))
        {
            source.Clr.MethodLoadVerbose += method =>
            {
                if (method.MethodFlags.HasFlag(MethodFlags.Jitted))
                {
                    compiled.Add((method.MethodID, method.ModuleID, method.MethodToken));
                }
            };
            source.Clr.MethodMethodDetails += method => details[method.MethodID] =
                (method.TypeID, [.. Enumerable.Range(0, (int)method.TypeParameterCount).Select(index => method.TypeParameters(index))]);
            source.Clr.TypeBulkType += bulk =>
            {
                foreach (var type in Enumerable.Range(0, bulk.Count).Select(bulk.Values))
                {
                    types[(long)type.TypeID] = ((long)type.ModuleID, (int)type.TypeNameID, (byte)type.CorElementType,
                        [.. Enumerable.Range(0, type.TypeParameterCount).Select(index => (long)type.TypeParameterID(index))]);
                }
            };
            source.Clr.LoaderModuleLoad += module => modules[module.ModuleID] = module.ModuleILPath;
            source.Process();
        }

        TypeShape? Shape(long id)
        {
            if (!types.TryGetValue(id, out var type))
            {
                return null;
            }

            var arguments = type.Arguments.Select(Shape).ToList();
            var module = type.Token == 0 ? "" : modules.GetValueOrDefault(type.Module);
            return module is null || arguments.Contains(null) ? null : new TypeShape(module, type.Token, type.ElementType, arguments!);
        }

        var methods = new List<GenericMethod>();
        foreach (var (method, module, token) in compiled.DistinctBy(entry => entry.Method))
        {
            if (details.TryGetValue(method, out var detail) && modules.TryGetValue(module, out var path) && Shape(detail.Type) is { } owner)
            {
                var arguments = detail.Arguments.Select(Shape).ToList();
                if ((owner.Arguments.Count > 0 || arguments.Count > 0) && !arguments.Contains(null))
                {
                    methods.Add(new GenericMethod(path, token, owner, arguments!));
                }
            }
        }

        return methods;
    }
}
