/*
 * Checks who stands in the party after a quick swap on Q or E, and after an area refills the
 * places of fainted ponies. The party holds indexes into the pool, so each test sets the pool
 * first, then the party, then heals, and only then knocks ponies out; healing later would undo the
 * knock-outs. Results are read back as the three party places in order.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.PonySelection;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class QuickSwapTests : RambleTest
{
    static PlayerCache Tamer => Globals.player1;

    static PonySelection[] Party => [.. Enumerable.Range(0, 3).Select(Tamer.GetPonyFromParty)];

    /// <summary>
    /// Fills the party with pool indexes in order and pads it with -1 for empty places: two ponies
    /// give [0, 1, -1]. More than three would make the repeat count negative and throw.
    /// </summary>
    void Field(params PonySelection[] ponies)
    {
        Tamer.SetPool(ponies);
        Tamer.SetParty([.. ponies.Select((_, i) => i), .. Enumerable.Repeat(-1, 3 - ponies.Length)]);
        Tamer.FullHealParty();
    }

    /// <summary>
    /// From Zuzarora, Simber, Orscina, Q brings up the second and E the last. A fainted pony is
    /// passed over, and when no other can stand the lead stays, even if it has fainted itself.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, 3, new PonySelection[0], Simber)]
    [InlineData(Key.E, 3, new PonySelection[0], Orscina)]
    [InlineData(Key.Q, 3, new[] { Simber }, Orscina)]
    [InlineData(Key.E, 3, new[] { Simber, Orscina }, Zuzarora)]
    [InlineData(Key.E, 2, new[] { Simber }, Zuzarora)]
    [InlineData(Key.Q, 1, new PonySelection[0], Zuzarora)]
    [InlineData(Key.Q, 2, new[] { Zuzarora, Simber }, Zuzarora)]
    public void A_swap_brings_only_a_living_pony_to_the_lead(Key key, int size, PonySelection[] down, PonySelection lead)
    {
        Field([.. ((PonySelection[])[Zuzarora, Simber, Orscina]).Take(size)]);
        foreach (PonySelection pony in down) Tamer.SetPonyHP(pony, 0);

        Driver.Press(key);

        Assert.Equal(lead, Party[0]);
    }

    /// <summary>
    /// In the second row Shyshock takes the first place, and Orscina keeps hers although fainted,
    /// because the pool has no one else left.
    /// </summary>
    [Theory]
    [InlineData(new[] { Orscina }, new[] { Zuzarora, Simber, Shyshock })]
    [InlineData(new[] { Zuzarora, Orscina }, new[] { Shyshock, Simber, Orscina })]
    [InlineData(new[] { Zuzarora, Shyshock }, new[] { Zuzarora, Simber, Orscina })]
    public void An_area_gives_a_fainted_pony_s_place_to_the_first_pool_pony_that_can_fight(PonySelection[] down, PonySelection[] party)
    {
        Tamer.SetPool([Zuzarora, Simber, Orscina, Shyshock, None, None]);
        Tamer.SetParty([0, 1, 2]);
        Tamer.FullHealParty();
        foreach (PonySelection pony in down) Tamer.SetPonyHP(pony, 0);

        Rambler.World.UpdatePlayerParty();

        Assert.Equal(party, Party);
    }

    [Fact]
    public void A_fainted_pony_s_place_given_to_a_pool_pony_is_told_with_both_names()
    {
        Tamer.SetPool([Zuzarora, Simber, Orscina, Shyshock, None, None]);
        Tamer.SetParty([0, 1, 2]);
        Tamer.FullHealParty();
        Tamer.SetPonyHP(Simber, 0);
        // The fainted pony is passed first and its replacement second, the reverse of their order
        // in the sentence.
        string told = WorldSceneManager.RefillLine(Simber, Shyshock);

        Rambler.World.UpdatePlayerParty();

        Assert.Equal($"{Tamer.GetPonyFormName(Shyshock)} takes {Tamer.GetPonyFormName(Simber)}'s place", told);
        Driver.UntilSees(told);
        Assert.Equal(Shyshock, Party[1]);
    }

    [Fact]
    public void The_partner_takes_the_new_lead_s_chroma_look()
    {
        Field(Zuzarora, Simber);
        Tamer.SetPonyChromaUnlocked(Simber);
        Tamer.SetPonyChromaActive(Simber, true);

        Driver.Press(Key.Q);
        Assert.Equal((Simber, true), (Party[0], Partner.IsChroma));
        Driver.Press(Key.Q);
        Assert.Equal((Zuzarora, false), (Party[0], Partner.IsChroma));
    }
}
