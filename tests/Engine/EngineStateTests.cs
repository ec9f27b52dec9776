using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using PonyTamer.Game.Core;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Engine;

public class EngineStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A static field that no reset knows of carries one game's state into the next, which only shows when some later
    /// game plays oddly. So each must belong to a holder that signed up for the reset, hold something that cannot
    /// change, or say why it outlives a game.
    /// </summary>
    [Fact]
    public void Every_static_field_of_the_engine_and_the_game_is_reset_unchanging_or_says_why_it_lasts()
    {
        Type[] types = [.. new[] { typeof(EngineLoop).Assembly, typeof(GameState).Assembly }.SelectMany(assembly => assembly.GetTypes())];
        foreach (Type type in types) SignUp(type);

        string[] forgotten =
        [
            .. from type in types
               where type.FullName!.StartsWith("PonyTamer.", StringComparison.Ordinal) && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !EngineState.IsHeld(type)
                   && !IsMadeJson(type)
               from field in type.GetFields(Statics)
               where !field.IsLiteral && !IsUnchanging(field) && !SaysWhyItLasts(type, field)
               select $"{type.FullName}.{field.Name}",
        ];

        Assert.True(forgotten.Length == 0, $"""
            These static fields carry state from one game into the next. Sign their type up with EngineState.Holds and
            reset them there, or mark a field that may outlast a game with [OutlivesGames]:
            {string.Join('\n', forgotten)}
            """);
    }

    [Fact]
    public void A_reset_forgets_a_generator_that_a_test_put_in_place()
    {
        Rng.Use(new Random(5));
        int seeded = Rng.Range(0, int.MaxValue);
        Rng.Use(new AlwaysZero());
        EngineLoop.Reset();
        Rng.Seed(5);
        Assert.Equal(seeded, Rng.Range(0, int.MaxValue));
        EngineLoop.Reset();
        Assert.NotEqual(0, Enumerable.Range(0, 8).Sum(_ => Rng.Range(0, 1000)));
    }

    /// <summary>A holder that signed up may still forget a field in its reset: after one, every static field is as a fresh game found it.</summary>
    [Fact]
    public void Quitting_in_the_middle_of_a_battle_leaves_nothing_of_that_game_to_the_next()
    {
        EngineLoop.Reset();
        Dictionary<string, string> fresh = StaticState();
        using var driver = new Driver();
        driver.StartGame().UntilSettled();
        Teams.Draw(Player.P1);
        Teams.Draw(Player.P2);
        Assert.True(driver.UntilChoice(driver.EnterBattle()));
        PlayerCache player = Globals.player1;

        EngineLoop.Reset();

        Assert.Empty(SceneLoader.Loaded);
        Assert.Null(BattleManager.shared);
        Assert.Throws<InvalidOperationException>(() => DataManager.shared);
        Assert.NotSame(player, Globals.player1);
        Assert.Equal(Globals.Mode.None, Globals.GameMode);
        Assert.Equal(0, Clock.Frame);
        Dictionary<string, string> left = StaticState();
        string[] kept = [.. from field in fresh where left[field.Key] != field.Value select $"{field.Key}: {field.Value}, then {left[field.Key]}"];
        Assert.True(kept.Length == 0, $"The reset left these as the battle had them:\n{string.Join('\n', kept)}");
    }

    /// <summary>
    /// What each static field of the engine and the game holds, as far as a reset must put it back: a value, a text, none,
    /// or how many things a collection holds. Fields that say why they last are left out.
    /// </summary>
    static Dictionary<string, string> StaticState()
    {
        Dictionary<string, string> state = [];
        foreach (Type type in new[] { typeof(EngineLoop).Assembly, typeof(GameState).Assembly }.SelectMany(assembly => assembly.GetTypes()))
        {
            SignUp(type);
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.FullName!.Contains('<')) continue;
            foreach (FieldInfo field in type.GetFields(Statics))
            {
                if (field.IsLiteral || SaysWhyItLasts(type, field)) continue;
                object? value = field.GetValue(null);
                state[$"{type.FullName}.{field.Name}"] = value switch
                {
                    null => "none",
                    ICollection collection => $"{collection.Count} held",
                    string or ValueType => $"{value}",
                    _ => "an object",
                };
            }
        }
        return state;
    }

    /// <summary>Runs the static initialisers, as play would before any of the type's state could change.</summary>
    static void SignUp(Type type)
    {
        for (Type? kind = type; kind is not null && kind.Assembly == type.Assembly; kind = kind.BaseType)
        {
            if (!kind.ContainsGenericParameters) RuntimeHelpers.RunClassConstructor(kind.TypeHandle);
        }
    }

    /// <summary>JSON code made at build time, whose statics are its settings and the layouts of fixed types.</summary>
    static bool IsMadeJson(Type type) => type.IsAssignableTo(typeof(JsonSerializerContext));

    static bool IsBacking(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);

    static bool SaysWhyItLasts(Type type, FieldInfo field)
    {
        if (field.IsDefined(typeof(OutlivesGamesAttribute))) return true;
        string name = IsBacking(field) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return type.GetProperty(name, Statics)?.IsDefined(typeof(OutlivesGamesAttribute)) == true
            || type.GetEvent(name, Statics)?.IsDefined(typeof(OutlivesGamesAttribute)) == true;
    }

    /// <summary>A read-only field of a value, a text, a table of them, or an object whose own fields are all read-only.</summary>
    static bool IsUnchanging(FieldInfo field) => field.IsInitOnly && IsUnchanging(field.FieldType);

    static bool IsUnchanging(Type type)
    {
        if (type.IsValueType || type == typeof(string) || typeof(Delegate).IsAssignableFrom(type)) return true;
        if (type.IsArray) return IsUnchanging(type.GetElementType()!);
        if (type.IsInterface) return type.Name.StartsWith("IReadOnly", StringComparison.Ordinal);
        for (Type? kind = type; kind is not null && kind != typeof(object); kind = kind.BaseType)
        {
            if (kind.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Any(f => !f.IsInitOnly)) return false;
        }
        return true;
    }

    sealed class AlwaysZero : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
