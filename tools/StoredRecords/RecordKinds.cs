/*
 * Turns the types a project stores into RecordKind layouts, reading them from Roslyn symbols. Add
 * hands a type to Layout, which asks ShapeOf for the shape of each stored field; ShapeOf calls
 * Layout again for records held inside, so one call gathers a whole tree. Problems do not throw:
 * they collect in Refusals and the work goes on. A field that cannot be stored is dropped while
 * its kind still lands in Found, so read Refusals along with Found.
 */
using Microsoft.CodeAnalysis;

namespace PonyTamer.StoredRecords;

/// <summary>
/// Works out the layout of every record kind that a project stores, and of the kinds within them: the public fields and the
/// private ones marked to be kept, in declaration order. Sets, dates and times are left out, as the record JSON has always
/// done.
/// </summary>
sealed class RecordKinds(Compilation compilation)
{
    const string KeptAttribute = "System.Text.Json.Serialization.JsonIncludeAttribute";

    /// <summary>
    /// Null marks a type that is still being laid out or was refused; either way it is not visited
    /// again.
    /// </summary>
    readonly Dictionary<ITypeSymbol, RecordKind?> known = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// A kind is added once its fields are done, so a record held by another normally comes before
    /// its holder.
    /// </summary>
    readonly List<RecordKind> found = [];

    public List<Refusal> Refusals { get; } = [];

    public IReadOnlyList<RecordKind> Found => found;

    /// <summary>A kind named where a record is read or written, and every kind that it holds.</summary>
    public void Add(ITypeSymbol type, Location? where)
    {
        if (IsOwn(type)) Layout((INamedTypeSymbol)type, where);
    }

    /// <summary>Declared in this project, so laid out here; kinds of other projects are laid out in theirs.</summary>
    bool IsOwn(ITypeSymbol type) =>
        type is INamedTypeSymbol { TypeKind: TypeKind.Class or TypeKind.Struct, SpecialType: SpecialType.None }
        && SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, compilation.Assembly);

    void Layout(INamedTypeSymbol type, Location? where)
    {
        if (known.ContainsKey(type)) return;
        // Set before the fields are read, so that a type that holds itself, such as a node with an
        // array of nodes, ends the recursion here. A refused type keeps the null and is reported
        // once.
        known[type] = null;

        if (!IsReachable(type))
        {
            Refuse($"{type.ToDisplayString()} is stored, so it must be visible to the rest of its project.", where);
            return;
        }
        if (type.BaseType is { SpecialType: not (SpecialType.System_Object or SpecialType.System_ValueType) } parent)
        {
            Refuse($"{type.ToDisplayString()} is stored, so it must derive from nothing, not {parent.ToDisplayString()}.", where);
            return;
        }
        if (type.IsAbstract || type.IsGenericType)
        {
            Refuse($"{type.ToDisplayString()} is stored, so it must be a plain type that can be made.", where);
            return;
        }

        var fields = new List<StoredField>();
        foreach (var field in type.GetMembers().OfType<IFieldSymbol>())
        {
            // Backing fields of auto-properties are implicitly declared, so properties are not
            // stored.
            if (field.IsStatic || field.IsConst || field.IsImplicitlyDeclared || !IsStored(field)) continue;
            if (ShapeOf(field.Type, field.Locations.FirstOrDefault()) is not { } shape) continue;

            // A read-only or private field of a class is kept but marked as not direct; in a value
            // type the same field is refused.
            bool direct = field.DeclaredAccessibility == Accessibility.Public && !field.IsReadOnly;
            if (!direct && type.IsValueType)
            {
                Refuse($"{type.ToDisplayString()}.{field.Name}: a stored value type keeps only public fields that can be set.", field.Locations.FirstOrDefault());
                continue;
            }
            fields.Add(new StoredField(field.Name, field.Name, shape, direct));
        }

        var kind = new RecordKind(Name(type), type.Name, type.IsValueType, fields);
        known[type] = kind;
        found.Add(kind);
    }

    /// <summary>
    /// Sets, dates and times are sifted out here, before ShapeOf sees them, so as fields they are
    /// left out silently. Inside a list they are refused instead.
    /// </summary>
    static bool IsStored(IFieldSymbol field) =>
        (field.DeclaredAccessibility == Accessibility.Public || field.GetAttributes().Any(attribute => attribute.AttributeClass?.ToDisplayString() == KeptAttribute))
        && !IsDateOrTime(field.Type) && !IsSet(field.Type);

    /// <summary>Null for a value that is left out of the text.</summary>
    Shape? ShapeOf(ITypeSymbol type, Location? where)
    {
        // In these patterns {0} is the place for the value to write or the element to read.
        switch (type.SpecialType)
        {
            case SpecialType.System_String: return new Text();
            case SpecialType.System_Boolean: return new Plain("bool", "writer.WriteBooleanValue({0})", "{0}.GetBoolean()");
            case SpecialType.System_Int32: return new Plain("int", "writer.WriteNumberValue({0})", "{0}.GetInt32()");
            case SpecialType.System_UInt32: return new Plain("uint", "writer.WriteNumberValue({0})", "{0}.GetUInt32()");
            case SpecialType.System_Int64: return new Plain("long", "writer.WriteNumberValue({0})", "{0}.GetInt64()");
            case SpecialType.System_Single: return new Plain("float", "RecordJson.WriteNumber(writer, {0})", "{0}.GetSingle()");
            case SpecialType.System_Double: return new Plain("double", "RecordJson.WriteNumber(writer, {0})", "{0}.GetDouble()");
        }

        string name = Name(type);
        // The doubled braces leave a {0} in the reading pattern, while the enum's name is filled
        // in at once.
        if (type.TypeKind == TypeKind.Enum)
            return new Plain(name, "writer.WriteNumberValue((long){0})", $"RecordJson.Defined(({name}){{0}}.GetInt32())");
        // A bad element is reported twice, for itself and for its holder: DateTime[] gives a
        // refusal for DateTime and one for DateTime[].
        if (type is IArrayTypeSymbol { Rank: 1 } array)
            return ShapeOf(array.ElementType, where) is { } item ? new Listed(name, item, IsArray: true) : Refused(type, where);
        if (type is INamedTypeSymbol { IsGenericType: true } generic && generic.ConstructedFrom.ToDisplayString() == "System.Collections.Generic.List<T>")
            return ShapeOf(generic.TypeArguments[0], where) is { } item ? new Listed(name, item, IsArray: false) : Refused(type, where);
        // Has to come before the IsSystem test, which would refuse the vectors for their
        // System.Numerics namespace.
        if (IsVector(type)) return new Nested(name, IsValue: true);
        // List<T> is an IList too, so it must be handled above; what reaches this line is other
        // collections.
        if (type.AllInterfaces.Any(face => face.ToDisplayString() == "System.Collections.IList")) return Refused(type, where);
        if (type is not INamedTypeSymbol { TypeKind: TypeKind.Class or TypeKind.Struct } named || IsSystem(type)) return Refused(type, where);

        // A kind from another project is only named here. Nested is returned even when Layout
        // refuses the type, as the refusal is already noted.
        if (IsOwn(named)) Layout(named, where);
        return new Nested(name, type.IsValueType);
    }

    Shape? Refused(ITypeSymbol type, Location? where)
    {
        Refuse($"{type.ToDisplayString()} cannot be stored: keep texts, numbers, flags, enumerations, lists, arrays and records.", where);
        return null;
    }

    void Refuse(string why, Location? where) => Refusals.Add(new Refusal(why, where));

    static bool IsReachable(ISymbol type)
    {
        // Every enclosing type must be visible as well: an internal type inside a private one
        // fails on the second turn.
        for (ISymbol? outer = type; outer is INamedTypeSymbol; outer = outer.ContainingType)
        {
            if (outer.DeclaredAccessibility is not (Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal)) return false;
        }
        return true;
    }

    static bool IsDateOrTime(ITypeSymbol type)
    {
        // Unwraps a nullable, so that DateTime? is left out just as DateTime is.
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable) type = nullable.TypeArguments[0];
        return type.SpecialType == SpecialType.System_DateTime
            || type.ToDisplayString() is "System.DateTimeOffset" or "System.DateOnly" or "System.TimeOnly";
    }

    /// <summary>
    /// AllInterfaces does not include the type itself, so a field declared as ISet&lt;int&gt; needs
    /// its own type added to match.
    /// </summary>
    static bool IsSet(ITypeSymbol type) =>
        (type.TypeKind == TypeKind.Interface ? type.AllInterfaces.Add((INamedTypeSymbol)type) : type.AllInterfaces)
        .Any(face => face.ConstructedFrom.ToDisplayString() is "System.Collections.Generic.ISet<T>" or "System.Collections.Generic.IReadOnlySet<T>");

    static bool IsVector(ITypeSymbol type) => type.ToDisplayString() is "System.Numerics.Vector2" or "System.Numerics.Vector3";

    static bool IsSystem(ITypeSymbol type) => type.ContainingNamespace?.ToDisplayString() is { } space && (space == "System" || space.StartsWith("System."));

    /// <summary>
    /// Puts global:: before namespaces, unlike the plain ToDisplayString() that the tests above
    /// compare with.
    /// </summary>
    static string Name(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
}
