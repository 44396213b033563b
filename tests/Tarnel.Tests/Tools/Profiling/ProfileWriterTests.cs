/*
 * Tests the profile of generic methods from both ends: what ProfileWriter writes, and whether the
 * recorded start profile still fits the game. For the first, reflection turns sample methods into
 * GenericMethod values, the writer saves them to a temporary file, and Read walks that file's
 * metadata and IL back into pairs of group and name. Names does the spelling, as the signature
 * decoder's type provider, and its texts must equal those in Methods. For the second, the recorded
 * file's member references are resolved with reflection and counted.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Profiling;

namespace Tarnel.Tests.Tools.Profiling;

public sealed class ProfileWriterTests
{
    /// <summary>
    /// Reflection reports the assembly that implements List, Dictionary and Array at run time, not
    /// the reference assembly that code is compiled against, so the group bears this name.
    /// </summary>
    private const string Core = "System.Private.CoreLib";
    private const string Generic = "System.Collections.Generic.";

    /// <summary>
    /// Written as Names spells them: !0 is the type's first parameter, !!0 the method's. Signatures
    /// stay open, with the actual arguments only in the angle brackets. Arguments are stored as
    /// type references and so carry their namespace, System.Int32, while primitives in a signature
    /// are bare codes, Void or Boolean.
    /// </summary>
    public static TheoryData<string, string> Methods => new()
    {
        { Core, $"{Generic}List`1<System.Int32>::Add(!0) Void" },
        {
            "System.Linq",
            $"System.Linq.Enumerable::Select<System.Int32,System.Int64>({Generic}IEnumerable`1<!!0>,System.Func`2<!!0,!!1>) "
                + $"{Generic}IEnumerable`1<!!1>"
        },
        { Core, $"{Generic}Dictionary`2<System.String,System.ValueTuple`2<System.Int32,System.Boolean>>::TryGetValue(!0,!1&) Boolean" },
        { Core, $"{Generic}Dictionary`2+Enumerator<System.Int32,System.Byte[]>::MoveNext() Boolean" },
        { Core, "System.Array::Sort<System.Double>(!!0[]) Void" },
    };

    /// <summary>
    /// The same methods as in Methods, in reflection form. A theory case writes the whole list and
    /// looks for one name, so a sample added here needs its row there to be checked by name.
    /// </summary>
    private static readonly GenericMethod[] Samples =
    [
        Of(typeof(List<int>).GetMethod(nameof(List<>.Add))!, typeof(List<int>)),
        Of(SelectMethod().MakeGenericMethod(typeof(int), typeof(long)), typeof(Enumerable)),
        Of(typeof(Dictionary<string, (int, bool)>).GetMethod(nameof(Dictionary<,>.TryGetValue))!, typeof(Dictionary<string, (int, bool)>)),
        Of(typeof(Dictionary<int, byte[]>.Enumerator).GetMethod("MoveNext")!, typeof(Dictionary<int, byte[]>.Enumerator)),
        Of(typeof(Array).GetMethods().Single(IsSortOfOneArray).MakeGenericMethod(typeof(double)), typeof(Array)),
    ];

    [Theory]
    [MemberData(nameof(Methods))]
    public void The_profile_names_each_method_with_its_type_arguments_under_the_assembly_that_defines_it(string group, string method)
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("start.mibc");
        Assert.Equal(Samples.Length, ProfileWriter.Write(Samples, path));

        var named = Read(path);

        Assert.Contains((group, method), named);
        // With the count equal, nothing is written twice or added beside the samples.
        Assert.Equal(Samples.Length, named.Count);
    }

    /// <summary>
    /// Methods that have since gone or been renamed are left out by the compiler without a word, and the start waits for them again:
    /// after such changes <c>./dev profile</c> records the profile anew.
    /// </summary>
    [Fact]
    public void The_recorded_profile_names_methods_that_the_game_still_has()
    {
        using var file = new PEReader(File.OpenRead(StartProfileCommand.ProfilePath));
        var reader = file.GetMetadataReader();
        // Member references cover fields as well as methods, so the fields are filtered out.
        var methods = reader.MemberReferences.Select(reader.GetMemberReference)
            .Where(member => member.GetKind() == MemberReferenceKind.Method).ToList();

        // Matches by name alone, so a changed signature still counts as found. DeclaredOnly keeps
        // a method inherited from a base type from standing in for one that has gone. A type that
        // is not found gives null, and null > 0 is false.
        var found = methods.Count(member => TypeOf(reader, member.Parent)?.GetMember(reader.GetString(member.Name),
            MemberTypes.Method | MemberTypes.Constructor, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                | BindingFlags.Static | BindingFlags.DeclaredOnly).Length > 0);

        // Leaves room for some drift: of 200 methods named, 180 must still be there.
        Assert.InRange(found, 0.9 * methods.Count, methods.Count);
    }

    /// <summary>
    /// Finds the loaded type behind a reference, going outwards through enclosing types until it
    /// reaches an assembly. Gives null if the type no longer exists; an assembly that cannot be
    /// loaded throws instead.
    /// </summary>
    private static Type? TypeOf(MetadataReader reader, EntityHandle type)
    {
        if (type.Kind == HandleKind.TypeSpecification)
        {
            // A generic instance: its kind, then the generic type.
            var signature = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)type).Signature);
            // Passes over the generic-instance marker and the class or value type byte, which
            // leaves the reader at the type's token. The type arguments after it are not needed,
            // since members are looked up on the open type.
            signature.ReadBytes(2);
            type = signature.ReadTypeHandle();
        }

        var reference = reader.GetTypeReference((TypeReferenceHandle)type);
        var name = reader.GetString(reference.Name);
        // A nested type's scope is its enclosing type, so that one is resolved first and asked for
        // the nested type by its simple name.
        if (reference.ResolutionScope.Kind == HandleKind.TypeReference)
        {
            return TypeOf(reader, (EntityHandle)reference.ResolutionScope)
                ?.GetNestedType(name, BindingFlags.Public | BindingFlags.NonPublic);
        }

        var assembly = reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name);
        var space = reader.GetString(reference.Namespace);
        return Assembly.Load(assembly).GetType(space.Length == 0 ? name : $"{space}.{name}");
    }

    /// <summary>
    /// Select has two overloads: the selector Func of the one wanted has 2 type arguments, and that
    /// of the one with an index has 3.
    /// </summary>
    private static MethodInfo SelectMethod() => typeof(Enumerable).GetMethods()
        .Single(method => method.Name == nameof(Enumerable.Select)
            && method.GetParameters()[1].ParameterType.GetGenericArguments().Length == 2);

    /// <summary>
    /// The generic test rules out Sort(Array), which takes one parameter too, and the parameter
    /// count rules out the generic overloads with a comparer, a range or a second array.
    /// </summary>
    private static bool IsSortOfOneArray(MethodInfo method) =>
        method is { Name: nameof(Array.Sort), IsGenericMethodDefinition: true } && method.GetParameters().Length == 1;

    /// <summary>
    /// A constructed method is taken back to its definition, whose token is the one recorded, and
    /// its type arguments go along separately as shapes. The owner is passed in closed, for
    /// instance List&lt;int&gt;, to keep its own arguments.
    /// </summary>
    private static GenericMethod Of(MethodInfo method, Type owner)
    {
        var definition = method.IsGenericMethod ? method.GetGenericMethodDefinition() : method;
        return new GenericMethod(definition.Module.FullyQualifiedName, definition.MetadataToken, Shape(owner),
            method.IsGenericMethod ? [.. method.GetGenericArguments().Select(Shape)] : []);
    }

    /// <summary>
    /// Works down through the type arguments. The codes are those of metadata signatures: 0x1D for
    /// a one-dimensional array, 0x11 for a value type, 0x12 for a class. So byte[] becomes 0x1D
    /// around the 0x11 shape of byte; an array has no token of its own, hence the empty module and
    /// 0.
    /// </summary>
    private static TypeShape Shape(Type type) => type switch
    {
        { IsSZArray: true } => new TypeShape("", 0, 0x1D, [Shape(type.GetElementType()!)]),
        { IsGenericType: true } => new TypeShape(type.Module.FullyQualifiedName, type.GetGenericTypeDefinition().MetadataToken,
            type.IsValueType ? (byte)0x11 : (byte)0x12, [.. type.GetGenericArguments().Select(Shape)]),
        _ => new TypeShape(type.Module.FullyQualifiedName, type.MetadataToken, type.IsValueType ? (byte)0x11 : (byte)0x12, []),
    };

    /// <summary>Each method that the profile names, as the ahead compiler reads it: its group in the dictionary, then its tokens.</summary>
    private static List<(string Group, string Method)> Read(string path)
    {
        using var file = new PEReader(File.OpenRead(path));
        var reader = file.GetMetadataReader();
        var names = new Names(reader);
        var methods = reader.MethodDefinitions.ToDictionary(handle => handle, handle => reader.GetMethodDefinition(handle));
        // Single throws unless exactly one method bears this name, as the walk needs one place to
        // start.
        var dictionary = methods.Single(method => reader.GetString(method.Value.Name) == "AssemblyDictionary").Value;
        var named = new List<(string, string)>();
        string? group = null;
        // Order matters: a string opens a group, and the method tokens after it belong to that
        // group until the next string.
        foreach (var (opcode, operand) in Instructions(file.GetMethodBody(dictionary.RelativeVirtualAddress)))
        {
            if (opcode == ILOpCode.Ldstr)
            {
                // The trailing semicolon is cut, so that "System.Linq;" compares equal to the
                // plain assembly name.
                group = reader.GetUserString(MetadataTokens.UserStringHandle(operand)).TrimEnd(';');
            }
            else if (opcode == ILOpCode.Ldtoken)
            {
                // The token leads to another method in the same file, and the tokens loaded in
                // that method's body are the profiled methods themselves.
                var body = file.GetMethodBody(methods[(MethodDefinitionHandle)MetadataTokens.EntityHandle(operand)].RelativeVirtualAddress);
                named.AddRange(Instructions(body).Where(instruction => instruction.OpCode == ILOpCode.Ldtoken)
                    .Select(instruction => (group!, names.Of(MetadataTokens.EntityHandle(instruction.Operand)))));
            }
        }

        return named;
    }

    /// <summary>
    /// Reads one byte per opcode and a four-byte operand only after ldstr and ldtoken, five bytes
    /// in all. It therefore fits only bodies whose other instructions are single bytes without
    /// operands; anything else would throw the reading out of step.
    /// </summary>
    private static IEnumerable<(ILOpCode OpCode, int Operand)> Instructions(MethodBodyBlock body)
    {
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var opcode = (ILOpCode)il.ReadByte();
            yield return opcode is ILOpCode.Ldstr or ILOpCode.Ldtoken ? (opcode, il.ReadInt32()) : (opcode, 0);
        }
    }

    /// <summary>Writes out methods and types as the profile refers to them.</summary>
    private sealed class Names(MetadataReader reader) : ISignatureTypeProvider<string, object?>
    {
        public string Of(EntityHandle handle)
        {
            switch (handle.Kind)
            {
                case HandleKind.MethodSpecification:
                    var instantiation = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                    var arguments = instantiation.DecodeSignature(this, null);
                    var method = Of(instantiation.Method);
                    // The arguments go in before the parameter list: "System.Array::Sort(!!0[])
                    // Void" becomes "System.Array::Sort<System.Double>(!!0[]) Void".
                    var split = method.IndexOf('(', StringComparison.Ordinal);
                    return $"{method[..split]}<{string.Join(',', arguments)}>{method[split..]}";
                case HandleKind.MemberReference:
                    var member = reader.GetMemberReference((MemberReferenceHandle)handle);
                    var signature = member.DecodeMethodSignature(this, null);
                    // A generic owner is a type specification and is decoded with its arguments;
                    // any other must be a plain type reference, or the cast throws.
                    var owner = member.Parent.Kind == HandleKind.TypeSpecification
                        ? reader.GetTypeSpecification((TypeSpecificationHandle)member.Parent).DecodeSignature(this, null)
                        : FullName((TypeReferenceHandle)member.Parent);
                    return $"{owner}::{reader.GetString(member.Name)}({string.Join(',', signature.ParameterTypes)}) {signature.ReturnType}";
                default:
                    throw new InvalidOperationException($"The profile names a {handle.Kind}.");
            }
        }

        public string GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) => FullName(handle);

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            $"{genericType}<{string.Join(',', typeArguments)}>";

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();

        /// <summary>
        /// Decoding passes null as the context, so parameters are written by position and never
        /// replaced by the actual types.
        /// </summary>
        public string GetGenericTypeParameter(object? genericContext, int index) => $"!{index}";

        public string GetGenericMethodParameter(object? genericContext, int index) => $"!!{index}";

        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetByReferenceType(string elementType) => elementType + "&";

        public string GetPointerType(string elementType) => elementType + "*";

        /// <summary>
        /// The rank stands in the brackets, so a two-dimensional array ends in [2] and cannot be
        /// taken for a plain one.
        /// </summary>
        public string GetArrayType(string elementType, ArrayShape shape) => $"{elementType}[{shape.Rank}]";

        public string GetFunctionPointerType(MethodSignature<string> signature) => "method";

        /// <summary>
        /// Custom modifiers are dropped, so they make no difference to the names compared.
        /// </summary>
        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;

        public string GetPinnedType(string elementType) => elementType;

        public string GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind) => "definition";

        /// <summary>
        /// Decodes through this same provider, so a type inside a specification is spelled like any
        /// other.
        /// </summary>
        public string GetTypeFromSpecification(MetadataReader metadata, object? genericContext, TypeSpecificationHandle handle,
            byte rawTypeKind) => metadata.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>
        /// Joins nested types to the outer one with a plus, as in Dictionary`2+Enumerator; only the
        /// outermost type has its namespace written.
        /// </summary>
        private string FullName(TypeReferenceHandle handle)
        {
            var type = reader.GetTypeReference(handle);
            return type.ResolutionScope.Kind == HandleKind.TypeReference
                ? $"{FullName((TypeReferenceHandle)type.ResolutionScope)}+{reader.GetString(type.Name)}"
                : $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}";
        }
    }
}
