/*
 * Builds a small managed assembly in memory and saves it as the profile. Write runs the whole flow
 * on one instance: TryAdd turns each method into a metadata handle and files it under its
 * assembly's name, then Save emits the IL that lists those handles. Types reach the profile by two
 * routes: Encode spells out the concrete types of an instantiation, while CopyType rewrites
 * signatures found in a module. Both end in references cached per module and token. Handles are
 * row numbers in the one shared MetadataBuilder, so they mean nothing outside this instance.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tarnel.Tools.Profiling;

/// <summary>
/// Writes the profile that the ahead compiler reads: an assembly whose methods name, one <c>ldtoken</c> each, the generic methods
/// to compile, grouped by the assembly that defines them and listed in the method <c>AssemblyDictionary</c>.
/// </summary>
public sealed class ProfileWriter : IDisposable
{
    /// <summary>
    /// Element type bytes of ECMA-335 signatures. ClassType and ValueType are followed by a type's
    /// coded index, and GenericInstance comes before one of the two.
    /// </summary>
    private const byte ClassType = 0x12;
    private const byte ValueType = 0x11;
    private const byte GenericInstance = 0x15;

    /// <summary>
    /// Default calling convention, no parameters, void return. All the methods that Save defines
    /// share it.
    /// </summary>
    private static readonly byte[] StaticVoidSignature = [0x00, 0x00, 0x01];

    private readonly MetadataBuilder _metadata = new();
    private readonly Dictionary<string, AssemblyReferenceHandle> _assemblies = [];
    /// <summary>
    /// The key needs the module, because a token is unique only within its own module. Definition
    /// and reference tokens can share the map, since a token's high byte tells its table.
    /// </summary>
    private readonly Dictionary<(string Module, int Token), EntityHandle> _references = [];
    private readonly Dictionary<string, (PEReader File, MetadataReader Reader)> _modules = [];
    /// <summary>
    /// The ordinal order fixes the order and the numbers of the group methods in Save, whatever
    /// order the methods arrive in.
    /// </summary>
    private readonly SortedDictionary<string, List<EntityHandle>> _groups = new(StringComparer.Ordinal);
    private readonly TypeReferenceHandle _shared;

    private ProfileWriter()
    {
        // The compiler reads this name as the stand-in for the reference types that share one body of code.
        _shared = _metadata.AddTypeReference(Assembly("System.Private.Canon"), _metadata.GetOrAddString("System"),
            _metadata.GetOrAddString("__Canon"));
    }

    /// <summary>Writes the methods to the file, and returns how many of them it could name.</summary>
    public static int Write(IEnumerable<GenericMethod> methods, string path)
    {
        using var writer = new ProfileWriter();
        // Count does the work here: it runs TryAdd on every method. It has to finish before Save,
        // which reads the groups that TryAdd fills.
        var named = methods.Count(writer.TryAdd);
        writer.Save(path);
        return named;
    }

    public void Dispose()
    {
        // Runs after Save, or when adding or saving throws. Disposing a PEReader also closes the
        // stream it was opened on.
        foreach (var (file, _) in _modules.Values)
        {
            file.Dispose();
        }
    }

    /// <summary>
    /// Names one method, or returns false when a type in it can't be expressed. The group is
    /// touched last, so a rejected method leaves no entry there, at most some unused metadata rows.
    /// Other exceptions, such as a missing module file, pass through and end Write before anything
    /// is saved.
    /// </summary>
    private bool TryAdd(GenericMethod method)
    {
        try
        {
            var reader = Open(method.Module);
            var definition = reader.GetMethodDefinition((MethodDefinitionHandle)MetadataTokens.EntityHandle(method.Token));
            // A method of a generic type hangs on a type specification that carries the type's
            // arguments; any other hangs on a plain reference to its declaring type.
            var owner = method.Owner.Arguments.Count > 0
                ? _metadata.AddTypeSpecification(_metadata.GetOrAddBlob(Encode(method.Owner)))
                : Reference(method.Module, MetadataTokens.GetToken(definition.GetDeclaringType()));
            // The signature keeps the definition's type variables, as a member reference requires.
            // The concrete arguments stand only in the owner and in the method specification
            // below.
            var signature = new BlobBuilder();
            var source = reader.GetBlobReader(definition.Signature);
            CopyMethodSignature(ref source, signature, method.Module);
            EntityHandle handle = _metadata.AddMemberReference(owner, _metadata.GetOrAddString(reader.GetString(definition.Name)),
                _metadata.GetOrAddBlob(signature));
            if (method.Arguments.Count > 0)
            {
                // A method specification's blob is 0x0A, the argument count, then the arguments.
                // One struct argument gives 0A 01 11 and the struct's coded index.
                var instance = new BlobBuilder();
                instance.WriteByte(0x0A);
                instance.WriteCompressedInteger(method.Arguments.Count);
                foreach (var argument in method.Arguments)
                {
                    Encode(argument, instance);
                }

                handle = _metadata.AddMethodSpecification(handle, _metadata.GetOrAddBlob(instance));
            }

            // Groups go by the assembly that defines the method, not by those of its type
            // arguments.
            var assembly = reader.GetString(reader.GetAssemblyDefinition().Name);
            (_groups.TryGetValue(assembly, out var group) ? group : _groups[assembly] = []).Add(handle);
            return true;
        }
        catch (UnnameableException)
        {
            return false;
        }
    }

    private MetadataReader Open(string module)
    {
        if (!_modules.TryGetValue(module, out var entry))
        {
            // The MetadataReader reads from the PEReader's memory, so the two are kept together
            // and stay open until Dispose.
            var file = new PEReader(File.OpenRead(module));
            entry = _modules[module] = (file, file.GetMetadataReader());
        }

        return entry.Reader;
    }

    private AssemblyReferenceHandle Assembly(string name)
    {
        if (!_assemblies.TryGetValue(name, out var handle))
        {
            // The reference carries the simple name alone, with version zero and no culture or
            // key. The cache keeps it to one row per name.
            handle = _assemblies[name] = _metadata.AddAssemblyReference(
                _metadata.GetOrAddString(name), new Version(0, 0, 0, 0), default, default, default, default);
        }

        return handle;
    }

    private BlobBuilder Encode(TypeShape type)
    {
        var blob = new BlobBuilder();
        Encode(type, blob);
        return blob;
    }

    /// <summary>
    /// Writes a concrete type, recursing into its arguments. A generic class over one struct
    /// becomes 15 12, the class's index, 01, then 11 and the struct's index. If a nested type
    /// throws, the half-written blob is dropped, as the exception unwinds to TryAdd.
    /// </summary>
    private void Encode(TypeShape type, BlobBuilder blob)
    {
        if (type.Token == 0)
        {
            // An array of one dimension, a pointer or a reference: the element type follows.
            if (type.ElementType is not (0x0F or 0x10 or 0x1D) || type.Arguments.Count != 1)
            {
                throw new UnnameableException();
            }

            blob.WriteByte(type.ElementType);
            Encode(type.Arguments[0], blob);
            return;
        }

        var reader = Open(type.Module);
        var definition = reader.GetTypeDefinition((TypeDefinitionHandle)MetadataTokens.EntityHandle(type.Token));
        // This test must come before Reference is reached, which would name the assembly that
        // really defines the type instead of the one _shared points to.
        if (reader.GetString(definition.Namespace) == "System" && reader.GetString(definition.Name) == "__Canon")
        {
            blob.WriteByte(ClassType);
            blob.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(_shared));
            return;
        }

        var kind = IsValueType(reader, definition) ? ValueType : ClassType;
        if (type.Arguments.Count > 0)
        {
            blob.WriteByte(GenericInstance);
        }

        blob.WriteByte(kind);
        blob.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(Reference(type.Module, type.Token)));
        if (type.Arguments.Count > 0)
        {
            blob.WriteCompressedInteger(type.Arguments.Count);
            foreach (var argument in type.Arguments)
            {
                Encode(argument, blob);
            }
        }
    }

    /// <summary>
    /// Structs and enums extend System.ValueType or System.Enum directly, so looking at the
    /// immediate base is enough. System.Enum itself extends System.ValueType but is a reference
    /// type, hence the exclusion.
    /// </summary>
    private static bool IsValueType(MetadataReader reader, TypeDefinition definition)
    {
        var (space, name) = NameOf(reader, definition.BaseType);
        return space == "System" && (name == "Enum" || (name == "ValueType" && reader.GetString(definition.Name) != "Enum"));
    }

    /// <summary>
    /// The nil case has to stay first: interfaces and System.Object have no base row to read. The
    /// base is a definition inside the core library and a reference elsewhere. A type specification
    /// yields empty names.
    /// </summary>
    private static (string Namespace, string Name) NameOf(MetadataReader reader, EntityHandle type) => type.Kind switch
    {
        _ when type.IsNil => ("", ""),
        HandleKind.TypeReference when reader.GetTypeReference((TypeReferenceHandle)type) is var reference =>
            (reader.GetString(reference.Namespace), reader.GetString(reference.Name)),
        HandleKind.TypeDefinition when reader.GetTypeDefinition((TypeDefinitionHandle)type) is var definition =>
            (reader.GetString(definition.Namespace), reader.GetString(definition.Name)),
        _ => ("", ""),
    };

    /// <summary>A reference to a type that the module defines, by its assembly's name and its own, in the type it is nested in.</summary>
    private EntityHandle Reference(string module, int token)
    {
        if (_references.TryGetValue((module, token), out var known))
        {
            return known;
        }

        var reader = Open(module);
        var definition = reader.GetTypeDefinition((TypeDefinitionHandle)MetadataTokens.EntityHandle(token));
        var declaring = definition.GetDeclaringType();
        // A nested type is scoped by its enclosing type, which is referenced first through
        // recursion. Only the outermost type names the assembly and carries the namespace.
        EntityHandle scope = declaring.IsNil
            ? Assembly(reader.GetString(reader.GetAssemblyDefinition().Name))
            : Reference(module, MetadataTokens.GetToken(declaring));
        return _references[(module, token)] = _metadata.AddTypeReference(scope,
            declaring.IsNil ? _metadata.GetOrAddString(reader.GetString(definition.Namespace)) : default,
            _metadata.GetOrAddString(reader.GetString(definition.Name)));
    }

    /// <summary>The module's own reference to a type, as a reference from the profile.</summary>
    private EntityHandle Translate(EntityHandle type, string module)
    {
        var reader = Open(module);
        switch (type.Kind)
        {
            case HandleKind.TypeDefinition:
                return Reference(module, MetadataTokens.GetToken(type));
            case HandleKind.TypeReference when _references.TryGetValue((module, MetadataTokens.GetToken(type)), out var known):
                return known;
            case HandleKind.TypeReference:
                var reference = reader.GetTypeReference((TypeReferenceHandle)type);
                // The scope is kept as the module states it, so a type reached through a
                // forwarding assembly is named by that assembly. Scopes other than an assembly or
                // an enclosing type fall back to the module's own assembly.
                EntityHandle scope = reference.ResolutionScope.Kind switch
                {
                    HandleKind.AssemblyReference => Assembly(
                        reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name)),
                    HandleKind.TypeReference => Translate((EntityHandle)reference.ResolutionScope, module),
                    _ => Assembly(reader.GetString(reader.GetAssemblyDefinition().Name)),
                };
                return _references[(module, MetadataTokens.GetToken(type))] = _metadata.AddTypeReference(scope,
                    _metadata.GetOrAddString(reader.GetString(reference.Namespace)),
                    _metadata.GetOrAddString(reader.GetString(reference.Name)));
            case HandleKind.TypeSpecification:
                // A specification is itself a signature with tokens of the module inside, so its
                // blob is rewritten by CopyType, which may come back here for nested types.
                var blob = new BlobBuilder();
                var source = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)type).Signature);
                CopyType(ref source, blob, module);
                return _metadata.AddTypeSpecification(_metadata.GetOrAddBlob(blob));
            default:
                throw new UnnameableException();
        }
    }

    private void CopyMethodSignature(ref BlobReader source, BlobBuilder target, string module)
    {
        var header = source.ReadByte();
        target.WriteByte(header);
        // Bit 0x10 marks a generic method, whose type parameter count comes before the parameter
        // count.
        if ((header & 0x10) != 0)
        {
            target.WriteCompressedInteger(source.ReadCompressedInteger());
        }

        var parameters = source.ReadCompressedInteger();
        target.WriteCompressedInteger(parameters);
        // The bound is inclusive because the return type precedes the parameters. For int
        // M(string) the count is 1 and two types are copied, 08 and 0E.
        for (var index = 0; index <= parameters; index++)
        {
            CopyType(ref source, target, module);
        }
    }

    /// <summary>Copies a type from a signature of the module, with its references to types made the profile's own.</summary>
    private void CopyType(ref BlobReader source, BlobBuilder target, string module)
    {
        // The leading byte is copied before the switch, so each case handles only what follows it.
        // Each case must consume exactly its own operands, or the rest of the signature is
        // misread. Tokens can't be copied as they are, because they index the module's tables.
        var element = source.ReadByte();
        target.WriteByte(element);
        switch (element)
        {
            // These types, such as the primitives, string and object, are complete in one byte.
            case <= 0x0E or 0x16 or 0x18 or 0x19 or 0x1C:
                return;
            // Pointer, reference, one-dimensional array, vararg sentinel and pinned: each is a
            // prefix to another type.
            case 0x0F or 0x10 or 0x1D or 0x41 or 0x45:
                CopyType(ref source, target, module);
                return;
            case ClassType or ValueType:
                target.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(Translate(source.ReadTypeHandle(), module)));
                return;
            // A type variable is only a position in the type's or method's parameter list, which
            // is the same in the profile.
            case 0x13 or 0x1E:
                target.WriteCompressedInteger(source.ReadCompressedInteger());
                return;
            // A custom modifier names its type first, and the type it modifies follows.
            case 0x1F or 0x20:
                target.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(Translate(source.ReadTypeHandle(), module)));
                CopyType(ref source, target, module);
                return;
            case GenericInstance:
                target.WriteByte(source.ReadByte());
                target.WriteCompressedInteger(CodedIndex.TypeDefOrRefOrSpec(Translate(source.ReadTypeHandle(), module)));
                var arguments = source.ReadCompressedInteger();
                target.WriteCompressedInteger(arguments);
                for (var index = 0; index < arguments; index++)
                {
                    CopyType(ref source, target, module);
                }

                return;
            // A function pointer holds a whole method signature, so the two copying methods call
            // each other.
            case 0x1B:
                CopyMethodSignature(ref source, target, module);
                return;
            // A general array has its element type, rank, sizes and lower bounds. An int[,] is
            // usually 14 08 02 00 02 00 00: rank 2, no sizes, two lower bounds of zero.
            case 0x14:
                CopyType(ref source, target, module);
                target.WriteCompressedInteger(source.ReadCompressedInteger());
                CopyIntegers(ref source, target, signed: false);
                CopyIntegers(ref source, target, signed: true);
                return;
            default:
                throw new UnnameableException();
        }
    }

    /// <summary>
    /// Copies a count and that many integers. Lower bounds can be negative and use the signed
    /// compressed form, in which -3 is the byte 7B, so reader and writer must use the same form.
    /// </summary>
    private static void CopyIntegers(ref BlobReader source, BlobBuilder target, bool signed)
    {
        var count = source.ReadCompressedInteger();
        target.WriteCompressedInteger(count);
        for (var index = 0; index < count; index++)
        {
            if (signed)
            {
                target.WriteCompressedSignedInteger(source.ReadCompressedSignedInteger());
            }
            else
            {
                target.WriteCompressedInteger(source.ReadCompressedInteger());
            }
        }
    }

    private void Save(string path)
    {
        var code = new BlobBuilder();
        var bodies = new MethodBodyStreamEncoder(code);
        var signature = _metadata.GetOrAddBlob(StaticVoidSignature);
        var dictionary = new InstructionEncoder(new BlobBuilder());
        foreach (var (index, (assembly, methods)) in _groups.Index())
        {
            // Each token is loaded and popped at once, so the body's stack never holds more than
            // one value however many methods the group has.
            var group = new InstructionEncoder(new BlobBuilder());
            foreach (var method in methods.Distinct())
            {
                group.OpCode(ILOpCode.Ldtoken);
                group.Token(method);
                group.OpCode(ILOpCode.Pop);
            }

            group.OpCode(ILOpCode.Ret);
            // The index starts at zero and the names at one, so a first group for assembly A is
            // called Assemblies_A;_1. No parameter rows exist, so the parameter list starts at row
            // 1.
            var definition = _metadata.AddMethodDefinition(MethodAttributes.Public | MethodAttributes.Static, MethodImplAttributes.IL,
                _metadata.GetOrAddString($"Assemblies_{assembly};_{index + 1}"), signature, bodies.AddMethodBody(group),
                MetadataTokens.ParameterHandle(1));
            // Each group adds its assembly's name and the token of the method just defined, which
            // is why that definition has to exist first.
            dictionary.LoadString(_metadata.GetOrAddUserString(assembly + ";"));
            dictionary.OpCode(ILOpCode.Ldtoken);
            dictionary.Token(definition);
            dictionary.OpCode(ILOpCode.Pop);
        }

        dictionary.OpCode(ILOpCode.Ret);
        _metadata.AddMethodDefinition(MethodAttributes.Public | MethodAttributes.Static, MethodImplAttributes.IL,
            _metadata.GetOrAddString("AssemblyDictionary"), signature, bodies.AddMethodBody(dictionary), MetadataTokens.ParameterHandle(1));

        // For start.mibc the assembly is named start, while the module keeps the full file name.
        var name = Path.GetFileNameWithoutExtension(path);
        // A fixed identity, so that the same start makes the same file.
        _metadata.AddModule(0, _metadata.GetOrAddString(Path.GetFileName(path)), _metadata.GetOrAddGuid(default), default, default);
        _metadata.AddAssembly(
            _metadata.GetOrAddString(name), new Version(1, 0, 0, 0), default, default, default, AssemblyHashAlgorithm.None);
        // The metadata format reserves the first type row for <Module>. As the only type, with a
        // method list starting at row 1, it owns every method defined above.
        _metadata.AddTypeDefinition(default, default, _metadata.GetOrAddString("<Module>"), default,
            MetadataTokens.FieldDefinitionHandle(1), MetadataTokens.MethodDefinitionHandle(1));
        // The image is completed in memory before File.Create truncates the target, so a failure
        // while building it leaves an existing profile untouched. Without the id provider the
        // builder would use a time-based id, and the bytes would differ from run to run.
        var image = new BlobBuilder();
        new ManagedPEBuilder(PEHeaderBuilder.CreateLibraryHeader(), new MetadataRootBuilder(_metadata), code,
            deterministicIdProvider: content => new BlobContentId(Guid.Empty, 0)).Serialize(image);
        using var file = File.Create(path);
        image.WriteContentTo(file);
    }

    /// <summary>A method whose signature or types the profile cannot express; it is left out.</summary>
    private sealed class UnnameableException : Exception;
}
