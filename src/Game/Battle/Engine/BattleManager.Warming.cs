namespace PonyTamer.Game.Battle.Engine;

// Art is painted in the background a moment before it is needed, so that showing it holds up no frame. No earlier than that:
// two ponies' clips are more than the window keeps.
public sealed partial class BattleManager
{
    /// <summary>How much of the world a close-up shows from left to right.</summary>
    float CloseUpWidth => (WorldCamera.Limits?.Size.X ?? WorldCamera.ViewSize.X) / CloseUpZoom;

    void WarmEntrance()
    {
        WarmInWorld(Spr_Background.Sprite);
        foreach (PlayerCache team in (PlayerCache[])[Globals.player1, Globals.player2])
        {
            PonySelection leader = team.GetFirstAlivePonyFromParty();
            WarmPony(team, leader, team.GetUltraIsActive(leader), PonyAnimations.Idle, PonyAnimations.EATK);
        }
    }

    void WarmNewcomer(Battle_PlayerData side, PonySelection species, bool isUltra) =>
        WarmPony(side.PlayerCache, species, isUltra, PonyAnimations.Intro, PonyAnimations.Idle, PonyAnimations.Blink);

    /// <summary>The camera is about to close in on the side, where both ponies stand much larger than before.</summary>
    void WarmCloseUp(Battle_PlayerData side)
    {
        WarmPose(side, PonyAnimations.Idle);
        WarmPose(Other(side), PonyAnimations.Idle);
    }

    void WarmPose(Battle_PlayerData side, PonyAnimations pose) => WarmPony(side.PlayerCache, side.Species, side.IsUltra, pose);

    void WarmMove(Battle_PlayerData side)
    {
        if (SpriteWarmer.Cache is null || side.SelectedMove is not { } move) return;
        WarmPose(side, AttackPoseOf(side));
        WarmTemplate(move.MoveAnimation);
        foreach (var group in move.AnimationContext.Values) WarmTemplate(group.BattleAnimation);
        if (move.Hit == MoveHit.Status) return;
        WarmPose(Other(side), PonyAnimations.DEF);
        WarmTemplate(ExplosionEffectsDictionary.GetValueOrDefault(move.PrimaryClass));
        WarmTemplate(ExplosionEffectsDictionary.GetValueOrDefault(move.SecondaryClass));
    }

    void WarmPony(PlayerCache team, PonySelection species, bool isUltra, params PonyAnimations[] poses)
    {
        if (SpriteWarmer.Cache is null || DataManager.shared.GetPonyData(species) is not { } pony) return;
        string form = (team.GetChromaIsActive(species) ? "Chroma_" : "") + (isUltra ? "Ultra_" : "");
        foreach (PonyAnimations pose in poses) WarmInWorld(pony.GetAnimation(EnumNames.ParseOr<PonyAnimations>(form + pose)));
    }

    void WarmTemplate(Template? template)
    {
        if (template?.Invoke() is not { } sample) return;
        foreach (ClipPlayer player in sample.FindAll<ClipPlayer>(includeInactive: true)) WarmInWorld(player.DefaultClip);
        sample.Destroy();
    }

    /// <summary>
    /// An effect that stands ready on the stage, such as the Ultra change: all its frames at once, so that they are painted
    /// in the moment before it plays rather than one by one while it fills half the screen.
    /// </summary>
    void WarmEffect(Node effect)
    {
        if (SpriteWarmer.Cache is null) return;
        foreach (ClipPlayer player in effect.FindAll<ClipPlayer>(includeInactive: true))
        {
            if (player.DefaultClip is not { FrameCount: > 0 } clip) continue;
            Vector2 stretch = DrawList.ScaleOf(player.Node.WorldMatrix);
            float scale = SpriteWarmer.ScaleInWorld(clip.Frames[0].PixelsPerUnit, CloseUpWidth) * MathF.Max(stretch.X, stretch.Y);
            foreach (Sprite frame in clip.Frames) SpriteWarmer.Warm(frame, scale);
        }
    }

    void WarmInWorld(SpriteClip? clip)
    {
        foreach (Sprite frame in clip?.Frames ?? []) WarmInWorld(frame);
    }

    void WarmInWorld(Sprite? sprite)
    {
        if (sprite is not null) SpriteWarmer.Warm(sprite, SpriteWarmer.ScaleInWorld(sprite.PixelsPerUnit, CloseUpWidth));
    }
}
