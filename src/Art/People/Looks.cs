namespace PonyTamer.Art.People;

public enum Physique { Child, Youth, Adult, Tall, Stout, Elder }

public enum Complexion { Pale, Fair, Golden, Olive, Brown, Deep }

public enum Hair { Short, Spiky, Swept, Wild, Curly, Crest, Balding, Bald, Bob, Long, Wavy, Ponytail, Pigtails, Braid, Bun, Buns }

public enum Hat
{
    None, Cap, Beanie, SunHat, Bucket, Ranger, TopHat, Peaked, Sailor, NurseCap, Chef, HardHat, Beret, Bandana, Headband, Hood, Pointed,
    Crown,
    Bow, Flower, Goggles,
}

public enum Clothes { Tee, Jacket, Vest, Suit, Uniform, Overalls, Apron, Dress, Coat, Robe, Wrap, Swimsuit }

/// <summary>What else a person has; combine with |. Things of cloth take the person's trim colour.</summary>
[Flags]
public enum Extras
{
    None = 0, Lashes = 1, Freckles = 2, Wrinkles = 4, Beard = 8, Moustache = 16, Glasses = 32, Shades = 64, Visor = 128, Scarf = 256,
    Tie = 512, Badge = 1024, Cape = 2048, Backpack = 4096, Satchel = 8192, Cane = 16384, Rod = 32768, Book = 65536,
}

public enum Heading { South, North, East, West }

public enum Expression { Calm, Happy, Angry, Sad, Whoa, Hurt, Asleep, Dizzy, Love, Yell, Worried, Puzzled, Smug }

/// <summary>What a person on the map is doing. A surfer brings a board; a rider's pivot is the saddle, not the feet.</summary>
/// <remarks>The last few are moments in a story: a nod, a shake of the head with a wagging finger, a flinch, arms flung up
/// to work a change (which plays once), and beaming with the hands together.</remarks>
public enum Stance { Idle, Walk, Run, Surf, Ride, Skate, Pet, Wave, Cheer, Point, Sit, Nod, Nope, Flinch, Conjure, Beam }
