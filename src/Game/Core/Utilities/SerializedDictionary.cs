namespace PonyTamer.Game.Core.Utilities;

/// <summary>A map that is stored as two parallel lists.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public (List<TKey> keyData, List<TValue> valueData) Store() => ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its later value; entries beyond the shorter list are ignored.</summary>
    public void Load(IEnumerable<TKey> keyData, IEnumerable<TValue> valueData)
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData)) this[key] = value;
    }
}

public sealed class CaptureGemSpriteDictionary : SerializedDictionary<CaptureGems, Sprite>;

public sealed class MoveClassDescriptionSpriteDictionary : SerializedDictionary<MoveClass, Sprite>;

public sealed class MoveGroupBackgroundSpriteDictionary : SerializedDictionary<MoveGroup, Sprite>;

public sealed class BVGroupSpriteDictionary : SerializedDictionary<BVGroup, Sprite>;

public sealed class KeyAnimationDictionary : SerializedDictionary<string, SpriteClip>;

public sealed class BattleTalkDictionary : SerializedDictionary<BattleTalk, string>;
