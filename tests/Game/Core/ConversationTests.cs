/*
 * Checks conversations from three sides: the walk through linked Dialogue lines, the text and
 * speaker name a line ends up with, and the screen overlay with its effects and weather. The
 * conversation walk and the integer counter run as routines on GameManager.shared and report
 * through callbacks, which the tests collect in lists. The overlay tests build their own overlay,
 * send it requests and let time pass between them. The text tests set the player's name in
 * Globals, which is shared state, before asking for a line.
 */
using PonyTamer.Content.Screens.Master;
using static PonyTamer.Game.Core.Conversations.UI_OverlayEffect;

namespace PonyTamer.Tests.Game.Core;

public class ConversationTests : ServicesTest
{
    [Theory]
    [InlineData("Tell me", "Hello Again? Bye")]
    [InlineData("Repeat,Repeat,Tell me", "Hello Again? Hello Again? Hello Again? Bye")]
    [InlineData("Lost", "Hello Again? Anyway")]
    [InlineData("", "Hello Again? Silence")]
    public void The_walk_follows_choices_and_jumps_back(string picks, string expected)
    {
        var question = new Dialogue("Again?")
        {
            NextDialogue = new("Silence"),
            Options =
            [
                new("Tell me") { NextDialogue = new("Bye") },
                new("Repeat") { ShouldGoToDialogue = true, DialogueIndex = 0 },
                new("Lost") { ShouldGoToDialogue = true, DialogueIndex = 9, NextDialogue = new("Anyway") },
            ],
        };
        var root = new Dialogue("Hello") { NextDialogue = question, Cache = new() };
        // Splitting an empty string gives one empty entry, so the last row still has something to
        // dequeue. It matches no option, choose receives null, and the walk goes on to the
        // question's NextDialogue.
        var toPick = new Queue<string>(picks.Split(','));
        List<Dialogue> shown = [];
        List<bool> finished = [];
        GameManager.shared.StartRoutine(DialogUtility.DisplayConversation(root, Show, null, finished.Add));

        Assert.Equal(expected, string.Join(' ', shown.Select(line => line.GetText())));
        Assert.All(shown, line => Assert.Same(root.Cache, line.Cache));
        // The callback gets a flag for each line shown, and the first true must come with the last
        // line.
        Assert.Equal(shown.Count - 1, finished.IndexOf(true));

        IEnumerator Show(Dialogue line, Action<Dialogue?> choose)
        {
            shown.Add(line);
            // The count is tested first, so a line without options uses up no pick. The var
            // pattern matches whatever is dequeued and just gives it a name.
            if (line.Options.Count > 0 && toPick.Dequeue() is var pick) choose(line.Options.Find(option => option.GetText() == pick));
            yield break;
        }
    }

    [Fact]
    public void Every_line_that_follows_keeps_the_speaker_unless_it_names_its_own()
    {
        var answer = new Dialogue("Yes") { NextDialogue = new("Good.") { NameType = Dialogue.DialogueNameType.Inherit } };
        var root = new Dialogue("Hello.")
        {
            NameType = Dialogue.DialogueNameType.Inherit,
            NextDialogue = new("The wind whistles.")
            {
                NextDialogue = new("Who goes there?")
                {
                    NameType = Dialogue.DialogueNameType.Unknown,
                    NextDialogue = new("Me.") { NameType = Dialogue.DialogueNameType.Custom, NPCName = "Barnie" },
                },
            },
            Options = [answer],
        };
        List<Dialogue> shown = [];
        // The list holds references to the lines, so the names given by NameSpeaker afterwards can
        // be read from it.
        for (Dialogue? line = root; line is not null; line = line.NextDialogue) shown.Add(line);

        root.NameSpeaker("Halloway");

        Assert.Equal(["Halloway", "", "???", "Barnie"], shown.Select(line => line.NPCName));
        // The name also passes through the chosen answer, which has no name type set, to the reply
        // behind it.
        Assert.Equal("Halloway", answer.NextDialogue!.NPCName);
    }

    [Fact]
    public void Keywords_that_need_the_cache_stay_as_written_without_one()
    {
        Globals.player1.HumanName = "Kari";
        var line = new Dialogue("<Player1> found <Quantity> <PickupColor><PickupName><(s)></> for <PickupBag>, <Number>.");
        // The player's name comes from Globals and needs no cache; the pickup keywords do, and
        // stay as they are.
        Assert.StartsWith("Kari found <Quantity> <PickupColor>", line.GetText());
        line.Cache = new() { Quantity = 3, ItemType = NPEActionItem.ItemTypes.MoveTutor, RawItem = Moves.Aura_Shot };
        line.Cache.AddCustomKeyReplacement("<Number>", "twice");
        // The same line now reads differently, so GetText works from the cache as it is at the
        // time of the call. The closing tag stays in as markup for the colour.
        Assert.Equal("Kari found 3 <blue>MT: Aura Shots</> for Move Tutors, twice.", line.GetText());
    }

    /// <summary>
    /// A final s does not settle the plural: Medic Oats stays as it is, while Victory Pass becomes
    /// Passes. A quantity of one leaves the name alone.
    /// </summary>
    [Theory]
    [InlineData(HealthCaps.Medic_Oats, 2, "Kari found 2 Medic Oats!")]
    [InlineData(HealthCaps.Sweet_Apple, 2, "Kari found 2 Sweet Apples!")]
    [InlineData(HealthCaps.Sweet_Apple, 1, "Kari found 1 Sweet Apple!")]
    [InlineData(BattleEquips.Herb_Pouch, 3, "Kari found 3 Herb Pouches!")]
    [InlineData(ItemCapsules.Victory_Pass, 2, "Kari found 2 Victory Passes!")]
    public void A_pickup_of_several_reads_as_a_plural_whatever_its_name_ends_in(object item, int quantity, string words)
    {
        Globals.player1.HumanName = "Kari";
        var line = new Dialogue("<Player1> found <Quantity> <PickupName><(s)>!") { Cache = new() { Quantity = quantity, RawItem = (Enum)item } };
        Assert.Equal(words, line.GetText());
    }

    [Fact]
    public void A_fade_from_black_shows_without_a_fade_to_black_before_it_and_covers_a_vignette()
    {
        UI_OverlayEffect overlay = OverlayLayer.Build(order: 1);
        Stage.AddChild(overlay.Node);
        Image image = overlay.FullScreenImage;
        // The vignette leaves the image scaled to 3, which gives the fade below a used image to
        // start from.
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.Vignette, Duration = 0, TravelMoves = ["Glow"], vignetteSettings = new() { torchScale = 3 } });
        Assert.Equal(3, image.Node.LocalScale.X);
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.None });

        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.FadeFromBlack, Duration = 1 });
        // No time has passed since the request, so the solid black must already be in place before
        // the first frame of the fade.
        Assert.True(image.Node.ActiveInTree && image.Color == Color.Black && image.Sprite == Sprite.Solid);
        Seconds(1.1f);
        Assert.False(image.Node.Active);
        Assert.Equal(OverlayEffect.FadeFromBlack, overlay.overlayEffect);
    }

    [Fact]
    public void A_new_request_stops_the_running_effect_unless_they_play_together_and_only_effects_that_end_are_noted()
    {
        UI_OverlayEffect overlay = OverlayLayer.Build(order: 1);
        Stage.AddChild(overlay.Node);
        Image image = overlay.FullScreenImage;
        var weather = new Template(() => new Node("Rain"));
        overlay.DisplayWeather(weather);
        overlay.DisplayWeather(weather);
        // Asking twice for the same weather must leave one instance, not two.
        Assert.Single(overlay.WeatherParentTransform!.Children);

        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.FadeToBlack, Duration = 1 });
        Seconds(0.5f);
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.LetterBox, Duration = 2, playTogether = true });
        Seconds(0.6f);
        // At 1.1 s the fade to black has completed although the letterbox joined it halfway. The
        // letterbox, still running, is not noted.
        Assert.Equal((OverlayEffect.FadeToBlack, Color.Black), (overlay.overlayEffect, image.Color));
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.Flash });
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.Vignette, isBattle = true, Duration = 0.5f, vignetteSettings = new() { scale = 3 } });
        Seconds(0.25f);
        // This cuts off the vignette with 0.25 s left. The long wait that follows gives any effect
        // that was not stopped time to show itself.
        overlay.DisplayEffect(new() { OverlayEffect = OverlayEffect.FadeFromBlack, Duration = 0.25f });
        Seconds(2.5f);

        Assert.Equal((OverlayEffect.FadeFromBlack, false, false), (overlay.overlayEffect, image.Node.Active, overlay.LetterBox.Active));
        overlay.DisplayWeather(null);
        Assert.Empty(overlay.WeatherParentTransform.Children);
    }

    /// <summary>
    /// Quarters of 5 are 1.25, 2.5 and 3.75, reported as 1, 2 and 3. Going down they must give -1,
    /// -2 and -3, where rounding down would give -2, -3 and -4.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "0 0 1 2 3 5")]
    [InlineData(0, -5, "0 0 -1 -2 -3 -5")]
    public void Counting_truncates_toward_zero_and_ends_exactly(int from, int to, string expected)
    {
        List<int> reports = [];
        GameManager.shared.StartRoutine(CoroutineUtility.LerpInt(from, to, 1, reports.Add));
        // Stepping by 0.25, which a float holds exactly, keeps rounding errors out of the expected
        // values.
        for (int i = 0; i < 6; i++) EngineLoop.Step(0.25f);
        Assert.Equal(expected, string.Join(' ', reports));
    }
}
