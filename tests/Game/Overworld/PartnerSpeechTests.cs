/*
 * Checks which line the partner offers when petted, and what moves that choice on. Some tests pet
 * through the keys, facing the partner and reading the offered line before and after each talk;
 * another asks the world for a line directly after setting the lead's HP and malady. Lines are
 * recognised by a fragment of their raw dialogue text, so rewording them in the proving content
 * breaks these tests.
 */
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Overworld.PonySpeech;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class PartnerSpeechTests : RambleTest
{
    WorldSceneManager World => Rambler.World;

    /// <summary>
    /// No active speech reads as an empty string, which is how a test sees that nothing is on
    /// offer.
    /// </summary>
    string Offered => World.ActivePonySpeach?.conversation.dialogue.GetRawText() ?? "";

    [Fact]
    public void Petting_plays_the_lines_in_turn_and_walking_away_starts_them_again()
    {
        FacePartner();
        Assert.Contains("behind the ears", Offered);
        Pet("behind the ears");
        Assert.Contains("hums along", Offered);
        Pet("hums along");
        Assert.Contains("checks your pockets", Offered);

        // Only moving on after standing idle starts the round again.
        Rambler.Walk(Key.Right, 1);
        FacePartner();
        Assert.Contains("checks your pockets", Offered);
        Driver.Seconds(Globals.Settings.Adventure.IdleTimer + 0.5f);
        Rambler.Walk(Key.Right, 1);
        FacePartner();
        Assert.Contains("behind the ears", Offered);
    }

    [Fact]
    public void The_lead_s_health_and_malady_choose_the_line_and_the_default_is_left_when_none_fits()
    {
        int max = Globals.player1.GetPonyHPMax();
        // One point above half still gets the everyday line, and half itself the hurt one: with a
        // maximum of 100, 51 and 50.
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, max / 2 + 1);
        Assert.Contains("behind the ears", World.GetPonySpeach(SpeachCategory.Pet).conversation.dialogue.GetRawText());
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, max / 2);
        Assert.Contains("leans on you", World.GetPonySpeach(SpeachCategory.Pet).conversation.dialogue.GetRawText());

        // An ailing pony says only what its malady gives it to say, hurt or not.
        Globals.player1.SetMalady(Maladies.Burned);
        Assert.Contains("scorched", World.GetPonySpeach(SpeachCategory.Pet).conversation.dialogue.GetRawText());
        // Nothing fits the Events category here, so the very default object must come back.
        Assert.Same(World.PonySpeachDefault, World.GetPonySpeach(SpeachCategory.Events));
    }

    [Fact]
    public void A_hurt_lead_says_so_once_in_a_round_and_then_the_everyday_lines_have_their_turn()
    {
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, Globals.player1.GetPonyHPMax() / 2);
        FacePartner();
        Pet("leans on you");
        Assert.Contains("hums along", Offered);
        Pet("hums along");
        Pet("checks your pockets");
        Pet("warm nose");

        // The last line of the round begins it again, with the hurt.
        Assert.Contains("leans on you", Offered);
    }

    [Fact]
    public void Only_the_probe_ahead_can_tell_that_the_partner_is_no_longer_faced()
    {
        FacePartner();
        Act_Player player = World.GetPlayer();
        ContactBox partner = World.GetPartner().Node.FindAll<ContactBox>().First(box => box.Tag == Act_Partner.Tag);

        // The probe on the player's own cell leaving the partner changes nothing.
        player.PlayerProbe!.OnContactEnded(partner);
        World.UpdateActionButtonCanInteractWithPartner();
        Assert.Contains("behind the ears", Offered);

        // The same contact ending on the other probe withdraws the offer.
        player.Probe!.OnContactEnded(partner);
        World.UpdateActionButtonCanInteractWithPartner();
        Assert.Equal("", Offered);
    }

    /// <summary>
    /// The key is held just long enough to turn west without a step. It works only while the
    /// partner stands one cell west, as after a walk to the right, and the assertion checks that.
    /// </summary>
    void FacePartner()
    {
        Driver.Hold(Key.Left, 0.03f);
        Driver.Seconds(0.4f);
        Assert.Equal(Rambler.PartnerCell, Rambler.Cell.Toward(Direction.W));
    }

    /// <summary>
    /// Expects to face the partner already. The pause at the end lets the next line be offered
    /// before the caller reads it.
    /// </summary>
    void Pet(string text)
    {
        Driver.Press(Key.Z);
        Driver.UntilSees(text);
        Driver.TalkThrough();
        Driver.Seconds(0.5f);
    }
}
