/*
 * Compares the clips and sprites on the two actors' rigs with those their data hands out, by
 * reference, so an equal-looking copy would not pass. The player and partner actors are not tied
 * to the tamer and the pony: a swimming lead swaps who draws whom, and the pickup pose and the
 * see-through copy have to follow the swap. Each test changes the state through the Rambler or the
 * player cache, lets frames pass where the rigs need them, and then reads the rigs.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;
using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>Which clips the tamer and the partner are drawn with.</summary>
public sealed class LooksTests : RambleTest
{
    [Fact]
    public void A_swimming_lead_draws_the_player_as_the_pony_and_the_tamer_behind_holds_up_the_find()
    {
        Rambler.Surf(PonySelection.Orscina, Rambler.Grid.Single('a'), S);
        Driver.Frames(3);
        Assert.True(Player.GetShouldFlipHumanAndPony());
        // The comparison is crossed: each actor's rig must play the clip that the other actor's
        // animations give for south.
        Assert.Same(Partner.GetAnimations().GetAnimation(S), Player.Rig.PlayerSpriteAnim.Clip);
        Assert.Same(Player.GetAnimations().GetAnimation(S), Partner.Rig.PlayerSpriteAnim.Clip);

        Player.ShowGotItem(Sprite.Solid);
        Driver.Frames(2);
        Assert.True(Partner.IsPickingUpItem);
        Assert.False(Player.IsPickingUpItem);
        Assert.Same(Player.GetAnimations().GotItem_Pickup1_Surf_Anim, Partner.Rig.PlayerSpriteAnim.Clip);
        Player.StopGotItem();
        Driver.Seconds(1.2f);
        Assert.False(Partner.IsPickingUpItem);
    }

    [Fact]
    public void The_tamer_shows_through_whatever_stands_in_front_of_her_whichever_actor_draws_her()
    {
        // Walking up the screen, the partner behind her is drawn over her legs; a faint copy of her is drawn over both.
        Rambler.Walk(Key.Up, 1);
        Driver.Frames(3);
        SeenThrough ghost = Player.Node.Find<SeenThrough>()!;
        Assert.Same(Player.Rig.PlayerSpriteRenderer.Sprite, ghost.Ghost.Sprite);
        Assert.True(ghost.Ghost.SortingOrder > Partner.Rig.PlayerSpriteRenderer.SortingOrder);
        Assert.Equal(SeenThrough.Strength, ghost.Ghost.Color.A, 3);
        // The partner has a ghost of its own, which stays empty while the player's actor draws the
        // tamer.
        Assert.Null(Partner.Node.Find<SeenThrough>()!.Ghost.Sprite);

        // A swimming lead draws the pony on the player's actor and the tamer on the partner's, so the copy goes with her.
        Rambler.Surf(PonySelection.Orscina, Rambler.Grid.Single('a'), S);
        Driver.Frames(3);
        Assert.Null(ghost.Ghost.Sprite);
        Assert.Same(Partner.Rig.PlayerSpriteRenderer.Sprite, Partner.Node.Find<SeenThrough>()!.Ghost.Sprite);
    }

    [Fact]
    public void A_worn_out_lead_looks_sad_and_a_hurt_shows_for_its_while_before_the_sad_face_comes_back()
    {
        Pony_Data lead = DataManager.shared.GetPonyData(PonySelection.Zuzarora)!;
        SpriteClip? Face(ActionEmote mood) => lead.GetAnimation(false, false, Pace.None, CharacterAnimation.Action.None, mood, E);
        // Four percent is cut to a whole number and kept at 1 or more: a maximum of 20 gives 0.8,
        // which becomes 0 and then 1, so the lead is worn out but has not fainted.
        Globals.player1.SetPonyHP(PonySelection.Zuzarora, Math.Max(1, (int)(Globals.player1.GetPonyHPMax() * 0.04f)));
        Partner.UpdatePlayerPartnerAnims();
        Assert.Same(Face(ActionEmote.Sad), Partner.GetAnimations().GetAnimation(E));

        Partner.PlayHurt();
        Assert.Same(Face(ActionEmote.Hurt), Partner.GetAnimations().GetAnimation(E));
        // The hurt face must last past 0.7 seconds and be gone by 0.8, so the two waits pin its
        // length between them.
        Driver.Seconds(0.7f);
        Assert.Same(Face(ActionEmote.Hurt), Partner.GetAnimations().GetAnimation(E));
        Driver.Seconds(0.1f);
        Assert.Same(Face(ActionEmote.Sad), Partner.GetAnimations().GetAnimation(E));
    }

    [Fact]
    public void A_tamer_set_to_run_stands_in_the_idle_clip_and_runs_in_the_running_one()
    {
        Human_Data tamer = DataManager.shared.GetHumanData(Globals.player1.HumanSelection)!;
        Player.ToggleRun();
        Assert.Equal(HumanAction.Run, Player.Action);
        Assert.Same(tamer.GetAnimationForKey("Niko_Idle_E"), Player.Rig.PlayerSpriteAnim.Clip);
        // The hold ends as soon as she moves, so the clip is read in mid-step.
        Driver.HoldUntil(Key.Right, () => Player.IsMoving);
        Assert.Same(tamer.GetAnimationForKey("Niko_Run_E"), Player.Rig.PlayerSpriteAnim.Clip);
    }
}
