using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Data.Catalogue;

// Finding a species' clip from its pose.
public sealed partial class Pony_Data
{
    public SpriteClip? GetAnimation(PonyAnimations key) => PonyAnimations[key];

    /// <summary>A pose named in the plain form, in the form that the pony shows; the pose as named when the species has no such clip.</summary>
    public SpriteClip? GetAnimationInForm(PonyAnimations key, bool isChroma, bool isUltra)
    {
        string name = key.ToString();
        bool plain = name.StartsWith("Mini_", StringComparison.Ordinal);
        return (plain && (isChroma || isUltra) ? Named(FormPrefix(isChroma, isUltra) + name["Mini".Length..]) : null) ?? GetAnimation(key);
    }

    /// <summary>The standing clip for a scripted entity whose pose is named by <paramref name="NPEAnimation"/>.</summary>
    public SpriteClip? GetAnimation(string NPEAnimation, bool isUltra, bool isChroma)
    {
        var facing = NPEAnimation.Contains("side", StringComparison.OrdinalIgnoreCase) ? Direction.E
            : NPEAnimation.Contains("back", StringComparison.OrdinalIgnoreCase) ? Direction.N
            : Direction.S;
        return Standing(isChroma, isUltra, facing);
    }

    /// <summary>The clip of exactly this pose, else the nearest one that the species has.</summary>
    public SpriteClip? GetAnimation(
        bool isChroma, bool isUltra, Pace pace, CharacterAnimation.Action action, EmoteBubble.ActionEmote emote, Direction direction)
    {
        string? travel = action switch
        {
            CharacterAnimation.Action.Surf => SurfingStyle(),
            CharacterAnimation.Action.Fly => "Fly",
            _ => null,
        };
        // A pony that cannot swim rides along on the board.
        if (action == CharacterAnimation.Action.Surf && travel == null) pace = Pace.Sit;

        string name = FormPrefix(isChroma, isUltra);
        if (travel != null) name += $"_{travel}";
        if (emote != EmoteBubble.ActionEmote.None && direction != Direction.N) name += $"_{emote}";
        name += $"_{GetAnimationDirection(direction)}";
        if (pace != Pace.None) name += $"_{pace}";

        return Named(name) ?? Named(name.Replace("Sit", "Still")) ?? Standing(isChroma, isUltra, direction);
    }

    public CharacterAnimation GetCharacterAnimation(
        bool isChroma, bool isUltra, Pace pace, CharacterAnimation.Action action, EmoteBubble.ActionEmote emote)
    {
        var clips = new CharacterAnimation();
        foreach (var direction in DirectionUtility.Compass)
            clips.SetAnimation(direction, GetAnimation(isChroma, isUltra, pace, action, emote, direction));
        return clips;
    }

    public AnimationDirection GetAnimationDirection(Direction direction) => direction switch
    {
        Direction.N => AnimationDirection.Back,
        Direction.E or Direction.W => AnimationDirection.Side,
        _ => AnimationDirection.Front,
    };

    string? SurfingStyle()
    {
        string? move = PossibleTravelMoves.Find(name => name is TravelMoveNames.Surf or TravelMoveNames.Surf_Fly or TravelMoveNames.Hover);
        return move == TravelMoveNames.Surf_Fly ? "Fly" : move;
    }

    SpriteClip? Standing(bool isChroma, bool isUltra, Direction direction) =>
        Named($"{FormPrefix(isChroma, isUltra)}{(direction == Direction.N ? "" : "_Idle")}_{GetAnimationDirection(direction)}");

    SpriteClip? Named(string name) => GetAnimation(EnumNames.ParseOr<PonyAnimations>(name));

    static string FormPrefix(bool isChroma, bool isUltra) => $"{(isChroma ? "Chroma_" : "")}{(isUltra ? "Ultra_" : "")}Mini";
}
