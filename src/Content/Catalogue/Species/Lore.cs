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
        string name = pony.GetName();
        string ownName = Globals.IsZuzaroraForm(Species) ? "<P1Partner>" : name;
        pony.BattleTalkDictionary = new()
        {
            // Said of either side's pony, so it names it as its own tamer does.
            [BattleTalk.Default] = $"{Pony_Data.OwnNameKey} {Talk.Idle}.",
            [BattleTalk.Smell] = $"{Pony_Data.OwnNameKey} smells of {Talk.Smell}.",
            [BattleTalk.Player] = $"{ownName} {Talk.AsFriend}.",
            [BattleTalk.Trainer] = $"The foe's {name} {Talk.AsFoe}.",
            [BattleTalk.Wild] = $"The wild {name} {Talk.AsFoe}.",
            [BattleTalk.Alpha] = $"This is no common {FolkName}. She is an <gold>Alpha</>.",
            [BattleTalk.P1Malady] = $"{ownName} is putting a brave face on it.",
            [BattleTalk.P2Malady] = $"{name} does not look at all well.",
        };
    }
}
