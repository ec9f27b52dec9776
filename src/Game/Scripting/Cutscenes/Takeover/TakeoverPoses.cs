namespace PonyTamer.Game.Scripting.Cutscenes.Takeover;

/// <summary>The poses that the takeover's people strike, as their clips are keyed.</summary>
public static class TakeoverPoses
{
    [Kept]
    public const string KO_KEY = "idle_hurt", SAD_KEY = "idle_sad", ANGER_KEY = "idle_angry", WOAH_KEY = "idle_whoa", REST_KEY = "idle_rest",
        HURT_KEY = "idle_hurt", SHRUG_KEY = "idle_shrug";
}
