namespace PonyTamer.Content.Catalogue.Species;

/// <summary>A species in words. The four pages open when it is caught, as an Alpha, in its chroma coat, and with radiance.</summary>
sealed record Lore(
    PonySelection Species, string FolkName, string Quote, string Caught, string Alpha, string Chroma, string Secret, Lore.Manner Talk)
{
    /// <summary>What the battle remarks on while the player thinks, each after the pony's name. The smell is the pony's own, since it goes with her to every arena.</summary>
    public sealed record Manner(string Idle, string Smell, string AsFriend, string AsFoe);

    /// <summary>Gives each species its battle talk, and returns the encyclopaedia.</summary>
    public static Rivarirud_Data[] Tell(Pony_Data[] ponies)
    {
        Lore[] all = [.. PartnerLore.All(), .. WildLore.All()];
        return Array.ConvertAll(ponies, pony =>
        {
            Lore lore = all.Single(entry => entry.Species == pony.PonySelection);
            lore.GiveTalkTo(pony);
            return lore.PageOf(pony);
        });
    }

    Rivarirud_Data PageOf(Pony_Data pony) => new()
    {
        PonySelection = Species,
        PonyRef = pony,
        Name = pony.GetName(),
        FolkName = FolkName,
        Data_Quote = Quote,
        Data_Page1 = Caught,
        Data_Page2 = Alpha,
        Data_Page3 = Chroma,
        Data_Page4 = Secret,
        SignatureMove = pony.SignatureMove.ToString().Replace('_', ' '),
    };

    void GiveTalkTo(Pony_Data pony)
    {
        // The pony is named as the HUD names it, and on player 2's side as the foe's, when the line is said.
        const string Pony = Pony_Data.OwnNameKey;
        pony.BattleTalkDictionary = new()
        {
            [BattleTalk.Default] = $"{Pony} {Talk.Idle}.",
            [BattleTalk.Smell] = $"{Pony} smells of {Talk.Smell}.",
            [BattleTalk.Player] = $"{Pony} {Talk.AsFriend}.",
            [BattleTalk.Trainer] = $"{Pony} {Talk.AsFoe}.",
            // A wild pony goes by its species' own name.
            [BattleTalk.Wild] = $"The wild {pony.GetName()} {Talk.AsFoe}.",
            [BattleTalk.Alpha] = $"This is no common {FolkName}. She is an <gold>Alpha</>.",
            [BattleTalk.P1Malady] = $"{Pony} is putting a brave face on it.",
            [BattleTalk.P2Malady] = $"{Pony} does not look at all well.",
        };
    }
}
