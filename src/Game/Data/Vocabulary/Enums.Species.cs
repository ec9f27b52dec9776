/*
 * Names the playable humans, the pony species and the traits that sort them, along with the
 * occasions for battle talk. Each enum starts with None at 0, the value of an unset field.
 */
namespace PonyTamer.Game.Data.Vocabulary;

public static partial class Enums
{
    public enum HumanSelection { None, Niko, Kari }

    public enum PonyFamily { None, Land_Pony, Seapony, Unicorn, Pixie, Batpony, Pegasus, Longma, Chimera, Alicorn, Robot }

    public enum PonyAppeal { None, Clever, Cool, Cute, Elegant, Scary, Tough }

    public enum PonyHabitat { None, Desert, Forest, Marsh, Meadow, Mountain, Ocean, Urban }

    public enum PonySize { None, Sml, Med, Lrg }

    public enum BattleTalk { None, Default, Alpha, Player, Smell, Trainer, Wild, P1Malady, P2Malady }

    /// <summary>The species. Zuzarora to Havoctina are the forms of one pony.</summary>
    public enum PonySelection
    {
        /// <summary>
        /// The forms are 1 to 19 and Simber, 20, is the first species behind them.
        /// </summary>
        None, Zuzarora, Burnatina, Aquatina, Electina, Floratina, Frostina, Bucktina, Venotina, Granitina, Aerotina, Teletina,
        Sectina, Phantina, Dractina, Metatina, Luxotina, Shadotina, Pixitina, Havoctina, Simber, Orscina, Mauss, Shyshock,
        Mothlass, Vinerva, Chryssect, Vamparas, Verrow, Lushroom, Frufang, Drexaroc, Anzuari, Jacklus, Colossic, Manticorn,
        Skullna, Petrifus, Posmask, Nimbula, Crabcer, Shorral, Makojaw, Rainbryte, Mighthorn, Poni_Bot, Primcess, Thestra,
        /// <summary>
        /// The bot's ConfigureGlobals walks all these values, so a species added here joins its
        /// runs unasked. It makes the form name from the value's name, Poni_Bot becoming Poni-Bot.
        /// </summary>
        Joyance, Ditzapp, Furum, Mimicoh, Galloop, Gaiza, Puffus, Xenoir, Malduin, Demistar, Solira, Lumani, Elysicorn,
    }
}
