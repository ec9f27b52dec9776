/*
 * Summarises one slot's adventure: Of copies the figures out of the player's cache, SaveManager
 * stores them as JSON in UniversalCache, and a later read fills the fields again without opening
 * the adventure file.
 */
namespace PonyTamer.Game.Data.Saves;

public static partial class SaveManager
{
    /// <summary>What a slot's card shows. The names and their order are the file's format.</summary>
    public sealed class FileMetaData
    {
        /// <summary>
        /// Must agree with the summary's index in UniversalCache, which is why CopyAdventureSlot
        /// changes it before it stores the copy.
        /// </summary>
        public int slot = NoSlot;
        public HumanSelection humanSelection;
        public string LocationLabel = "";
        public BattleLocations BattleLocation;
        public int PoniesCaughtCount;
        public string PonyName = "";
        public int PonyLevel;
        /// <summary>In seconds.</summary>
        public double PlayTime;
        public PonySelection PonySelection1, PonySelection2, PonySelection3;
        public string HumanName = "";
        public int Rank;

        public static FileMetaData Of(int slot, PlayerCache player, double playTime) => new()
        {
            slot = slot,
            humanSelection = player.HumanSelection,
            LocationLabel = player.LocationLabel,
            BattleLocation = player.BattleLocation,
            PoniesCaughtCount = player.GetPoniesCaughtCount(),
            PonyName = player.GetPonyName(),
            PonyLevel = player.Level,
            PlayTime = playTime,
            PonySelection1 = player.GetPonyFromParty(0),
            PonySelection2 = player.GetPonyFromParty(1),
            PonySelection3 = player.GetPonyFromParty(2),
            HumanName = player.HumanName,
            Rank = player.Rank,
        };

        public int GetNumberOfHours() => (int)(PlayTime / 3600);

        /// <summary>
        /// Drops the whole hours first, then the odd seconds: 7384 seconds leave 184, so 3 minutes
        /// beside the 2 from GetNumberOfHours.
        /// </summary>
        public int GetNumberOfMinutes() => (int)(PlayTime % 3600 / 60);
    }
}
