using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Content;

/// <summary>
/// Which of an effect's condition parameters are ever read, found in the compiled checks themselves: for each kind, the
/// fields that each condition's check reads, those that the kind's own code reads, and those that the battle reads of
/// every effect. A parameter that none of them reads for a record is one that does nothing.
/// </summary>
static class EffectParameters
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    const string CheckPrefix = "CheckEffectConditional", ConditionLoop = "CheckEffectConditionals";

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    // The loop over the conditions and the table of checks lead to every check; each check is counted for its own condition.
    static readonly string[] NotFollowed = [ConditionLoop, "get_MoveEffectConditionalFunctions"];

    // Two test classes may ask at once.
    static readonly ConcurrentDictionary<(Type, MoveEffectConditional), HashSet<FieldInfo>> ByCondition = [];
    static readonly ConcurrentDictionary<Type, HashSet<FieldInfo>> ByKind = [];

    /// <summary>The fields that the battle reads of every effect, whatever its conditions.</summary>
    static readonly HashSet<FieldInfo> ReadByAll = FindReadByAll();

    /// <summary>The fields of the base record that some condition reads and nothing else does: the parameters of the conditions.</summary>
    public static IReadOnlySet<FieldInfo> Parameters { get; } = FindParameters();

    /// <summary>The parameters that the record sets, away from a fresh record of its kind, that nothing it lists would read.</summary>
    public static IEnumerable<string> Unread(MoveEffect_Data effect)
    {
        Type kind = effect.GetType();
        var fresh = (MoveEffect_Data)Activator.CreateInstance(kind)!;
        HashSet<FieldInfo> read = [.. KindReads(kind)];
        List<MoveEffectConditional> listed = [.. effect.MoveEffectConditionals];
        if (listed.Contains(MoveEffectConditional.Chance)) listed.Add(effect.BonusChanceEffectConditional);
        foreach (MoveEffectConditional condition in listed) read.UnionWith(ConditionReads(kind, condition));
        return Parameters.Where(field => !read.Contains(field) && !SameValue(field.GetValue(effect), field.GetValue(fresh)))
            .Select(field => field.Name);
    }

    static bool SameValue(object? value, object? fresh) => (value, fresh) switch
    {
        (IEnumerable list, IEnumerable freshList) => list.Cast<object>().SequenceEqual(freshList.Cast<object>()),
        _ => Equals(value, fresh),
    };

    static IReadOnlySet<FieldInfo> FindParameters()
    {
        var kinds = typeof(MoveEffect_Data).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MoveEffect_Data)) && !type.IsAbstract);
        HashSet<FieldInfo> read = [];
        foreach (Type kind in kinds)
            foreach (MoveEffectConditional condition in Enum.GetValues<MoveEffectConditional>()) read.UnionWith(ConditionReads(kind, condition));
        return read.Where(field => field.DeclaringType == typeof(MoveEffect_Data) && field.IsPublic && !ReadByAll.Contains(field)).ToHashSet();
    }

    static HashSet<FieldInfo> ConditionReads(Type kind, MoveEffectConditional condition) => ByCondition.GetOrAdd((kind, condition), _ =>
    {
        var effect = (MoveEffect_Data)Activator.CreateInstance(kind)!;
        return effect.MoveEffectConditionalFunctions.TryGetValue(condition, out var check) ? Reads(kind, [check.Method]) : [];
    });

    /// <summary>What a kind's own members read, apart from its versions of the checks, which count for their conditions.</summary>
    static HashSet<FieldInfo> KindReads(Type kind) => ByKind.GetOrAdd(kind, _ =>
    {
        List<MethodBase> own = [];
        for (Type? type = kind; type is not null && type != typeof(MoveEffect_Data); type = type.BaseType)
            own.AddRange(type.GetMethods(Declared).Where(method => !IsCheck(method)));
        return Reads(kind, own);
    });

    static HashSet<FieldInfo> FindReadByAll()
    {
        Assembly game = typeof(MoveEffect_Data).Assembly;
        List<MethodBase> framework = [.. typeof(MoveEffect_Data).GetMethods(Declared)
            .Where(method => !IsCheck(method) && !NotFollowed.Contains(method.Name))];
        foreach (Type type in game.GetTypes().Where(type => !InHierarchy(type)))
        {
            framework.AddRange(type.GetMethods(Declared));
            framework.AddRange(type.GetConstructors(Declared));
        }
        return Reads(typeof(MoveEffect_Data), framework);
    }

    /// <summary>Every field of an effect read by these methods and by the effect's own methods that they lead to.</summary>
    static HashSet<FieldInfo> Reads(Type kind, IEnumerable<MethodBase> start)
    {
        HashSet<FieldInfo> reads = [];
        HashSet<MethodBase> seen = [];
        Stack<MethodBase> toRead = new(start);
        while (toRead.TryPop(out MethodBase? method))
        {
            if (!seen.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } il) continue;
            foreach ((OpCode code, int token) in Instructions(il))
            {
                if (code == OpCodes.Ldfld || code == OpCodes.Ldflda)
                {
                    if (method.Module.ResolveField(token, GenericsOf(method.DeclaringType), GenericsOf(method)) is { } field
                        && field.DeclaringType is { } owner && typeof(MoveEffect_Data).IsAssignableFrom(owner))
                        reads.Add(field);
                }
                else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Ldftn || code == OpCodes.Ldvirtftn
                    || code == OpCodes.Newobj)
                {
                    if (method.Module.ResolveMethod(token, GenericsOf(method.DeclaringType), GenericsOf(method)) is { } called)
                        foreach (MethodBase next in Followed(kind, called, code == OpCodes.Callvirt || code == OpCodes.Ldvirtftn)) toRead.Push(next);
                }
            }
        }
        return reads;
    }

    /// <summary>
    /// The effect's own code that a call leads to: for a virtual call the kind's override, for a plain one (such as a call
    /// to the base) the method itself, and for a closure or an iterator every step of it.
    /// </summary>
    static IEnumerable<MethodBase> Followed(Type kind, MethodBase called, bool isVirtual)
    {
        if (called.DeclaringType is not { } owner || NotFollowed.Contains(called.Name)) return [];
        if (owner.IsNested && InHierarchy(owner) && !typeof(MoveEffect_Data).IsAssignableFrom(owner))
            return [.. owner.GetMethods(Declared), .. owner.GetConstructors(Declared)];
        if (!owner.IsAssignableFrom(kind)) return [];
        return isVirtual && called is MethodInfo { IsVirtual: true, IsGenericMethod: false } method ? [Override(kind, method)] : [called];
    }

    static MethodBase Override(Type kind, MethodInfo method)
    {
        Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        for (Type? type = kind; type is not null; type = type.BaseType)
            if (type.GetMethod(method.Name, Declared, parameters) is { } found) return found;
        return method;
    }

    // A lambda is read where the method that makes it leads to it, so it is no start of its own.
    static bool IsCheck(MethodBase method) =>
        (method.Name.StartsWith(CheckPrefix) && method.Name != ConditionLoop) || method.Name.StartsWith('<');

    static bool InHierarchy(Type type)
    {
        for (Type? outer = type; outer is not null; outer = outer.DeclaringType)
            if (typeof(MoveEffect_Data).IsAssignableFrom(outer)) return true;
        return false;
    }

    static Type[]? GenericsOf(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    static Type[]? GenericsOf(MethodBase method) => method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;

    /// <summary>The instructions of a method body, each with the token or number it carries.</summary>
    static IEnumerable<(OpCode Code, int Operand)> Instructions(byte[] il)
    {
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            OpCode code = OpCodesByValue[value];
            int size = OperandSize(code.OperandType, il, at);
            yield return (code, size == 4 ? BitConverter.ToInt32(il, at) : 0);
            at += size;
        }
    }

    static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
