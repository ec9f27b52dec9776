namespace PonyTamer.Art.Ponies;

/// <summary>The side view faces east.</summary>
public enum Facing { Side, Front, Back }

/// <summary>What a full-size pony does, in battle or in a menu. None of these loops.</summary>
public enum BattleAct { Idle, Blink, Strike, Cast, Flinch, Frozen, Intro, Faint, Ailing, Sleep, Taunt, Startle }

/// <summary>What shows on the face of a pony on the map.</summary>
public enum Mood { Idle, Happy, Angry, Sad, Hurt, Rest, Whoa, Blink }

/// <summary>How a pony on the map moves. All but <see cref="Revive"/> loop.</summary>
public enum Gait { Still, Walk, Run, Sit, Surf, SurfDash, Fly, FlyDash, Fainted, Revive }
