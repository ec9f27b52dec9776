namespace PonyTamer.Game.Battle.Engine;

// What the battle scene supplies.
public sealed partial class BattleManager
{
    /// <summary>One leg of a portrait's way across the screen.</summary>
    public readonly record struct WayPoint(Vector2 location, float duration);

    public sealed class MoveClassExplosionEffectDictionary : SerializedDictionary<MoveClass, Template>;

    // The stage.
    public required WorldSprite Spr_Background, Spr_Tint;
    public required Battle_Pony P1_Pony, P2_Pony;
    public required Node P1_Pony_Position, P2_Pony_Position, P1_P2_Pony_Position;
    /// <summary>Where the camera leans toward each pony while the player chooses: near enough to feel it, with both ponies still in view.</summary>
    public required Node P1_Lean_Position, P2_Lean_Position;
    public required Node WeatherParent, EffectParent;
    public required FollowCamera WorldCamera;
    public required ZoomToFit WorldCameraZoom;
    public required UI_OverlayEffect overlayEffect;
    public required MoveClassExplosionEffectDictionary ExplosionEffectsDictionary;
    public required Template ChromaSparkle;

    // The screens.
    public required UI_BattleHUD UI_BattleHUD;
    public required UI_PopUp_BattleFinished battleFinishedPopup;
    public required UI_PauseMenu_RivarirudDetails rivarirudDetails;
    public required UI_PopUp_EnterSingleValue renameFormView;
    public required UI_PopUp_PoolSelect poolSelectPopup;

    // The hype slash.
    public required Image spr_hypeSlashBackground, spr_hypeSlashGrayBar, spr_hypeSlashP1Portrait, spr_hypeSlashP2Portrait;
    public required ClipPlayer hypeSlashSpriteAnim;
    public required WayPoint[] hypeSlashP1WayPoints, hypeSlashP2WayPoints;

    // Sounds.
    public required SoundClip VictoryFanfare, LoseFanfare, FinishItAlpha, LevelUpStartAudioClip, LevelUpLoopAudioClip;
    public required SoundClip LowHPChimeAudioClip, LowHPSongStartAudioClip, LowHPSongLoopAudioClip;
    public required SoundClip hypeSlashAudioClip, hypeHiss1AudioClip, hypeHiss2AudioClip, screamAudioClip;
    public required SoundClip buffAudioClip, deBuffAudioClip, missGiggleAudioClip, koAudioClip, slideOutAudioClip, ChromaSpawn;
    public required SoundClip SolidFailSound, GasFailSound, CuteFailSound, ExecutionFailSound;

    // The keys of the commentary.
    public required BattleText TrainerIntro, WildIntro, PlayerIntro1, PlayerIntro2, PlayerIntro3, PlayerIntro4;
    public required BattleText P1ActionSelect, MoveSelect, SwapMoveSelect, PlayerMove, TrainerMove, UsedItemP1, UsedItemP2;
    public required BattleText TrainerSwap, PlayerSwap1, PlayerSwap2, PlayerSwap3, PlayerSwap4;
    public required BattleText HitMiss, FailMove, FailP1ClassMatchUp, FailP2ClassMatchUp;
    public required BattleText HitChip, HitMinor, HitLight, HitStrong, HitDevastate, HitOHKO1, HitOHKO2, HitOHKO3;
    public required BattleText Buff1P1, Buff2P1, Buff3P1, Buff1P2, Buff2P2, Buff3P2;
    public required BattleText Debuff1P1, Debuff2P1, Debuff3P1, Debuff1P2, Debuff2P2, Debuff3P2;
    public required BattleText PlayerWin, PlayerLose, WildWin, WildLose, BitsGained, XPGained, LevelUp;
    /// <summary>The win over a wild pony that a gem has locked on to, which is caught rather than only beaten.</summary>
    public required BattleText WildCaughtWin;
    /// <summary>The same win when her kind was caught before: no name is asked for and nobody joins the pool, and this says why.</summary>
    public required BattleText WildRecaughtWin;
    public required BattleText PlayerRanWild, PlayerRanTrainer, PlayerRanLoseMoney;
    public required BattleText CaptureGemFail, CaptureGemSuccess, CaptureGemFinishHer;
    /// <summary>In place of <see cref="CaptureGemFail"/>, for a foe that has a malady, is worn down, or both.</summary>
    public required BattleText CaptureGemFailWithMalady, CaptureGemFailWornDown, CaptureGemFailAtBest;

    // Tuning. Times are in seconds.
    public float CameraMoveDuration = 0.25f;
    public float standByTextDuration = 1000000;
    public float flickAnimationFrequency = 10;
    public int MinStatStageValue = -3, MaxStatStageValue = 3;
    public int MinCritStatStageValue = -1, MaxCritStatStageValue = 3;
    public Color UltraBackgroundDimColor = Color.Hex(0x6a6a6a);

    static PonyTamer.Engine.Ui.View ViewOf(Component screen) => screen.Node.Require<PonyTamer.Engine.Ui.View>();
}
