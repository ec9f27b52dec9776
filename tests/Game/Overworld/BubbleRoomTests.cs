using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>What is shown over a head never covers the tamer who stands just above the one it belongs to.</summary>
public sealed class BubbleRoomTests : ScriptYardTest
{
    // Her head and shoulders: a quarter of a cell either side of her middle, from the middle of her cell up to the top of her head.
    Rect TamersFigure
    {
        get
        {
            Vector3 at = World.Act_Player.GetPosition();
            const float half = WorldSceneManager.GRID_SIZE / 4;
            return new Rect(new Vector2(at.X - half, at.Y), new Vector2(at.X + half, World.Act_Player.Rig.PlayerSpriteRenderer.Bounds.Max.Y));
        }
    }

    [Fact]
    public void The_partners_bubble_behind_the_tamer_sits_clear_of_her_and_goes_back_over_its_head_once_she_steps_away()
    {
        Stand(Grid.Single('b').Toward(Direction.E).Toward(Direction.E), Direction.N);
        EmoteBubble bubble = World.Act_Partner.ReactionEmoteBubble;
        World.Act_Partner.ShowEmote(EmoteBubble.ActionEmote.Qestion);
        Driver.Seconds(0.5f);
        WorldSprite background = bubble.EmoteBackgroundSpriteAnim.Node.Require<WorldSprite>();
        WorldSprite sign = bubble.EmoteIconSpriteAnim.Node.Require<WorldSprite>();
        Assert.True(sign.Node.ActiveInTree);
        Assert.False(background.Bounds.Overlaps(TamersFigure), $"the bubble {background.Bounds} covers the tamer {TamersFigure}");
        Assert.False(sign.Bounds.Overlaps(TamersFigure));

        // With the tamer a step aside, it is over the partner's own head again.
        Stand(Grid.Single('b').Toward(Direction.E).Toward(Direction.E).Toward(Direction.E), Direction.N);
        World.Act_Partner.SetPosition(Grid.PositionOf(Grid.Single('b').Toward(Direction.E).Toward(Direction.E)));
        Driver.Frames(2);
        Assert.Equal(World.Act_Partner.GetPosition().X, background.Bounds.Center.X, 3);
    }

    [Fact]
    public void A_bark_of_someone_just_below_the_tamer_keeps_clear_of_her()
    {
        Obj_NPE vendor = At('b');
        Stand(Grid.Single('b').Toward(Direction.N), Direction.S);
        Driver.Until(() => vendor.BarkObject!.ActiveInTree, limit: 10);
        Driver.Frames(2);
        Rect bark = vendor.BarkObject!.Area.Transformed(vendor.BarkObject.WorldMatrix);
        Assert.False(bark.Overlaps(TamersFigure), $"the bark {bark} covers the tamer {TamersFigure}");
    }
}
