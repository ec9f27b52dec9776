namespace PonyTamer.Game.Data.Catalogue;

/// <summary>The key of a battle text; "" means none.</summary>
public sealed record BattleText(string value = "")
{
    public static implicit operator BattleText(string value) => new(value);
}

/// <summary>A line of the battle's commentary.</summary>
public sealed class BattleText_Data
{
    public BattleText BattleTextKey = new();
    public string English = "", Japaneese = "";
    /// <summary>The battle waits for the player to confirm this line.</summary>
    public bool ShouldConfirm;

    public string GetText() => ApplyBattleTextStringKeys(Wording);

    /// <summary>
    /// As <see cref="GetText()"/>, with "&lt;Pony&gt;" naming the pony of the side that the line is about: the player's by its
    /// name, the other side's as the foe's or the wild one, as every line names her.
    /// </summary>
    public string GetText(Player subject) => ApplyBattleTextStringKeys(
        subject == Player.P1 ? Wording.Replace(SubjectPony, "<P1Pony>") : FoeWording.Name(Wording, SubjectPony, "<P2Pony>"));

    const string SubjectPony = "<Pony>";

    string Wording => SaveManager.Language == Language.Japaneese ? Japaneese : English;

    public static string ApplyBattleTextStringKeys(string text)
    {
        if (!text.Contains('<')) return text;

        var (one, two) = (Globals.player1, Globals.player2);
        var pony1 = Globals.GetPonyFromPartyInBattle(Player.P1);
        var pony2 = Globals.GetPonyFromPartyInBattle(Player.P2);
        return FoeWording.InThisBattle(text, "<P2Pony>")
            .Replace("<P1Partner>", one.GetPonyName())
            .Replace("<P2Partner>", two.GetPonyName())
            .Replace("<P1Pony>", one.GetPonyFormName(pony1))
            .Replace("<P2Pony>", two.GetPonyFormName(pony2))
            .Replace("<P1Species>", pony1.ToPrettyString())
            .Replace("<P2Species>", pony2.ToPrettyString())
            .Replace("<Player1>", one.HumanName)
            .Replace("<Player2>", two.HumanName)
            .Replace("<Level>", one.Level.ToString())
            .Replace("<BV>", one.BVLevel.ToString())
            .Replace("<GP>", one.GPLevel.ToString())
            .Replace("<HP>", one.HPLevel.ToString());
    }
}
