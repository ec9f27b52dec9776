/*
 * Carries catalogue rows between GenerationManager, which fills or logs them, and APIClient, which
 * turns them into JSON and back by the field names here. A record type added here also needs
 * itself and its ArrayWrapper listed in ApiJson, whose generated code does the conversion.
 */
namespace PonyTamer.Game.DevTools.Export;

// The catalogue as the web API's plain records. Field names and their order are the API's.
#pragma warning disable CA1707, IDE1006
public static class API
{
    /// <summary>The shape into which a received array is read.</summary>
    public sealed class ArrayWrapper<T>
    {
        /// <summary>
        /// Must keep this name: GetData wraps the answer's text under the key "Array", so
        /// [{"id":1}] is read as {"Array":[{"id":1}]}.
        /// </summary>
        public T[]? Array;
    }

    /// <summary>
    /// Lets one log function serve the records that have a name. The records implement it
    /// explicitly, which keeps Name out of the JSON beside the name field.
    /// </summary>
    public interface INamed
    {
        string Name { get; }
    }

    public sealed class Ability : INamed
    {
        public int id;
        public string name = "";
        string INamed.Name => name;
    }

    public sealed class Class : INamed
    {
        public int id;
        public string name = "";
        string INamed.Name => name;
    }

    public sealed class ClassMatchup
    {
        public int attackingClassId;
        public int defendingClassId;
        public float value;
    }

    public sealed class MoveGroup : INamed
    {
        public int id;
        public string name = "";
        string INamed.Name => name;
    }

    public sealed class MoveType : INamed
    {
        public int id;
        public string name = "";
        string INamed.Name => name;
    }

    public sealed class Move : INamed
    {
        public int id;
        public string name = "";
        public int primaryClassId, secondaryClassId, groupId, gp, pow, acc, typeId, priority, critical;
        string INamed.Name => name;
    }

    public sealed class Pony : INamed
    {
        public int id;
        public string name = "";
        public int primaryClassId, secondaryClassId, primaryUltraClassId, secondaryUltraClassId, abilityId, abilityUltraId, abilityAlphaId;
        string INamed.Name => name;
    }

    public sealed class PonyStat
    {
        /// <summary>
        /// ponyId ties the row to its Pony record.
        /// </summary>
        public int id, ponyId, atk, eatk, def, edef, spd, uatk, ueatk, udef, uedef, uspd;
    }
}
#pragma warning restore CA1707, IDE1006
