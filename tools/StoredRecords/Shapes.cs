using Microsoft.CodeAnalysis;

namespace PonyTamer.StoredRecords;

/// <summary>How one stored value is written and read: its JSON form and the type that holds it in code.</summary>
abstract record Shape(string TypeName)
{
    /// <summary>A reference that may be absent and is then left out of its record, as a text never is.</summary>
    public abstract bool SkippedWhenAbsent { get; }
}

sealed record Plain(string TypeName, string Write, string Read) : Shape(TypeName)
{
    public override bool SkippedWhenAbsent => false;
}

sealed record Text() : Shape("string")
{
    public override bool SkippedWhenAbsent => false;
}

sealed record Listed(string TypeName, Shape Item, bool IsArray) : Shape(TypeName)
{
    public override bool SkippedWhenAbsent => true;
}

sealed record Nested(string TypeName, bool IsValue) : Shape(TypeName)
{
    public override bool SkippedWhenAbsent => !IsValue;
}

/// <summary>One stored field: its key in the text, and whether it is reached through the type's own name for it.</summary>
sealed record StoredField(string Key, string Name, Shape Shape, bool Direct);

sealed record RecordKind(string TypeName, string ShortName, bool IsValue, IReadOnlyList<StoredField> Fields);

/// <summary>A type that the record JSON cannot keep, found where it is named.</summary>
sealed record Refusal(string Why, Location? Where);
