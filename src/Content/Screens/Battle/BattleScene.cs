/*
 * Puts together the battle's scene: ponies, camera, screens and sounds, all handed to one
 * BattleManager on the root. Build makes the parts first, because the controller's initializer
 * reads them, and calls wireScreen last, because the screen's buttons need a controller to report
 * to. The local functions SpotOf and LeanToward add marker nodes taken from where the ponies
 * stand. Band, Portrait and Sweep supply the pictures and paths of the hype slash, and Explosions
 * maps move classes to their effects.
 */
using PonyTamer.Content.DevTools;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue;
using PonyTamer.Content.Catalogue.Staging;
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Templates;
using PonyTamer.Content.Templates.Combatant;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The arena, the two ponies, the screens in front of them, and the controller that runs it all.</summary>
public static class BattleScene
{
    /// <summary>
    /// The portraits are 460 high and centred like the bands, so 520 leaves 30 of the band showing
    /// above and below them.
    /// </summary>
    const float BandHeight = 520;
    /// <summary>
    /// Where a portrait waits and where its sweep ends. A portrait is 920 wide, so its near edge is
    /// then 1700 - 460 = 1240 from the centre. With direction 1 the sweep runs through -1700, -580,
    /// -440 and 1700; direction -1 mirrors each of these.
    /// </summary>
    const float OffScreen = 1700;

    /// <summary>
    /// One rectangle, 16 to 9 in shape, serves for the camera's height, its limits and the framing
    /// of both ponies together, so a change here moves all three at once.
    /// </summary>
    static readonly Rect Arena = Rect.Around(Vector2.Zero, new(4.8f, 2.7f));

    // While the player chooses, the camera leans this far from the middle toward a pony, and keeps this much room
    // beyond the middle of the far pony, so that the whole of it stays in view as well.
    const float Lean = 0.3f;
    const float FarPonyReach = 0.7f;

    /// <summary>The controller sits on the scene's root.</summary>
    public static BattleManager Build()
    {
        var root = new Node(nameof(Scenes.BattleScene));
        Node effects = root.AddChild("Effects");
        Node moves = root.AddChild("Moves");
        // Both ponies are given the same Moves node. They are built before anything that reads
        // their positions, as the spots and leans below do.
        Battle_Pony own = CombatantView.Build(Player.P1, moves);
        Battle_Pony foe = CombatantView.Build(Player.P2, moves);
        // The camera is given half of the arena's height and is limited to the arena.
        FollowCamera camera = root.AddChild("Camera").Add(new FollowCamera(Arena.Size.Y / 2) { Limits = Arena });
        UI_OverlayEffect overlay = OverlayLayer.Build(CanvasOrder.Hud - 20);
        // The controller's initializer needs the finished screen, and the screen's commands need
        // the controller. The returned action breaks this circle: it is kept here and called once
        // both exist.
        UI_BattleHUD screen = BattleScreen.Build(out Action<BattleManager> wireScreen);
        UI_PauseMenu_RivarirudDetails details = BattlePages.SpeciesDetails();
        UI_PopUp_PoolSelect poolSelect = BattlePages.PoolSelect();

        // The canvas orders set what covers what: the overlay is at Hud - 20 and the hype slash at
        // Hud - 10, so both lie behind the HUD, with the slash in front of the overlay.
        // AfterCapture is one above PopUps, so its pages cover the battle's own pop-ups. This call
        // also fills the variables, such as blackout and rename, that the controller takes below.
        root.With(
            own.Node,
            foe.Node,
            overlay.Node,
            Canvas("HypeSlash", CanvasOrder.Hud - 10,
                Box(Sprite.Solid, Color.Clear).As(out Image blackout),
                Band(HypeSlashArt.Band).Tinted(Color.White.WithAlpha(0)).As(out Image band),
                Band(null).With(new ClipPlayer(HypeSlashArt.SpeedLines) { PlaysOnEnable = false }).As(out ClipPlayer speedLines),
                Portrait(-OffScreen).As(out Image ownPortrait),
                Portrait(OffScreen).Flipped().As(out Image foePortrait)),
            screen.Node,
            Canvas("AfterCapture", CanvasOrder.PopUps + 1,
                details.Node, poolSelect.Node, GameParts.NamePopUp().As(out UI_PopUp_EnterSingleValue rename)));

        // The whole initializer runs before Add is called, so the fields are set and the Arena,
        // Tint, Centre, Weather, spot and lean nodes are already on the root when the controller
        // joins it. Keep new parts in the initializer if the controller may need them from the
        // start.
        BattleManager battle = root.Add(new BattleManager
        {
            Spr_Background = root.AddChild("Arena").Add(new WorldSprite(sortingOrder: StageOrder.Arena)),
            Spr_Tint = root.AddChild("Tint").Add(new WorldSprite(sortingOrder: StageOrder.MoveTint) { Color = Color.Clear }),
            P1_Pony = own,
            P2_Pony = foe,
            P1_Pony_Position = SpotOf(own),
            P2_Pony_Position = SpotOf(foe),
            P1_P2_Pony_Position = root.AddChild("Centre").With(new FramedArea(Arena.Size)),
            P1_Lean_Position = LeanToward(own),
            P2_Lean_Position = LeanToward(foe),
            WeatherParent = root.AddChild("Weather"),
            EffectParent = effects,
            WorldCamera = camera,
            WorldCameraZoom = camera.Node.Add(new ZoomToFit(camera)),
            overlayEffect = overlay,
            ExplosionEffectsDictionary = Explosions(),
            ChromaSparkle = EffectNodes.ChromaSparkle,

            UI_BattleHUD = screen,
            battleFinishedPopup = screen.BattleFinishedPopup,
            rivarirudDetails = details,
            renameFormView = rename,
            poolSelectPopup = poolSelect,

            spr_hypeSlashBackground = blackout,
            spr_hypeSlashGrayBar = band,
            hypeSlashSpriteAnim = speedLines,
            spr_hypeSlashP1Portrait = ownPortrait,
            spr_hypeSlashP2Portrait = foePortrait,
            hypeSlashP1WayPoints = Sweep(direction: 1),
            hypeSlashP2WayPoints = Sweep(direction: -1),

            VictoryFanfare = Jingles.Victory,
            LoseFanfare = Jingles.Defeat,
            FinishItAlpha = BattleMusic.Boss.Loop,
            LevelUpStartAudioClip = Music.LevelUp.Intro,
            LevelUpLoopAudioClip = Music.LevelUp.Loop,
            LowHPChimeAudioClip = BattleSounds.LowHPChime,
            LowHPSongStartAudioClip = BattleMusic.LowHP.Intro,
            LowHPSongLoopAudioClip = BattleMusic.LowHP.Loop,
            hypeSlashAudioClip = BattleSounds.Hype,
            hypeHiss1AudioClip = BattleSounds.Swing,
            hypeHiss2AudioClip = BattleSounds.Slash,
            screamAudioClip = WorldSounds.Alert,
            buffAudioClip = BattleSounds.Buff,
            deBuffAudioClip = BattleSounds.Debuff,
            missGiggleAudioClip = BattleSounds.Miss,
            koAudioClip = BattleSounds.KnockOut,
            slideOutAudioClip = UiSounds.Slide,
            ChromaSpawn = BattleSounds.Twinkle,
            SolidFailSound = BattleSounds.Clash,
            GasFailSound = BattleSounds.Swing,
            CuteFailSound = BattleSounds.Twinkle,
            ExecutionFailSound = BattleSounds.Fail,

            TrainerIntro = BattleLines.TrainerIntro,
            WildIntro = BattleLines.WildIntro,
            PlayerIntro1 = BattleLines.PlayerIntro1,
            PlayerIntro2 = BattleLines.PlayerIntro2,
            PlayerIntro3 = BattleLines.PlayerIntro3,
            PlayerIntro4 = BattleLines.PlayerIntro4,
            P1ActionSelect = BattleLines.P1ActionSelect,
            MoveSelect = BattleLines.MoveSelect,
            SwapMoveSelect = BattleLines.SwapMoveSelect,
            PlayerMove = BattleLines.PlayerMove,
            TrainerMove = BattleLines.TrainerMove,
            UsedItemP1 = BattleLines.UsedItemP1,
            UsedItemP2 = BattleLines.UsedItemP2,
            TrainerSwap = BattleLines.TrainerSwap,
            PlayerSwap1 = BattleLines.PlayerSwap1,
            PlayerSwap2 = BattleLines.PlayerSwap2,
            PlayerSwap3 = BattleLines.PlayerSwap3,
            PlayerSwap4 = BattleLines.PlayerSwap4,
            HitMiss = BattleLines.HitMiss,
            FailMove = BattleLines.FailMove,
            FailP1ClassMatchUp = BattleLines.FailP1ClassMatchUp,
            FailP2ClassMatchUp = BattleLines.FailP2ClassMatchUp,
            HitChip = BattleLines.HitChip,
            HitMinor = BattleLines.HitMinor,
            HitLight = BattleLines.HitLight,
            HitStrong = BattleLines.HitStrong,
            HitDevastate = BattleLines.HitDevastate,
            HitOHKO1 = BattleLines.HitOHKO1,
            HitOHKO2 = BattleLines.HitOHKO2,
            HitOHKO3 = BattleLines.HitOHKO3,
            Buff1P1 = BattleLines.Buff1P1,
            Buff2P1 = BattleLines.Buff2P1,
            Buff3P1 = BattleLines.Buff3P1,
            Buff1P2 = BattleLines.Buff1P2,
            Buff2P2 = BattleLines.Buff2P2,
            Buff3P2 = BattleLines.Buff3P2,
            Debuff1P1 = BattleLines.Debuff1P1,
            Debuff2P1 = BattleLines.Debuff2P1,
            Debuff3P1 = BattleLines.Debuff3P1,
            Debuff1P2 = BattleLines.Debuff1P2,
            Debuff2P2 = BattleLines.Debuff2P2,
            Debuff3P2 = BattleLines.Debuff3P2,
            PlayerWin = BattleLines.PlayerWin,
            PlayerLose = BattleLines.PlayerLose,
            WildWin = BattleLines.WildWin,
            WildCaughtWin = BattleLines.WildCaughtWin,
            WildRecaughtWin = BattleLines.WildRecaughtWin,
            WildLose = BattleLines.WildLose,
            BitsGained = BattleLines.BitsGained,
            XPGained = BattleLines.XPGained,
            LevelUp = BattleLines.LevelUp,
            PlayerRanWild = BattleLines.PlayerRanWild,
            PlayerRanTrainer = BattleLines.PlayerRanTrainer,
            PlayerRanLoseMoney = BattleLines.PlayerRanLoseMoney,
            CaptureGemFail = BattleLines.CaptureGemFail,
            CaptureGemFailWithMalady = BattleLines.CaptureGemFailWithMalady,
            CaptureGemFailWornDown = BattleLines.CaptureGemFailWornDown,
            CaptureGemFailAtBest = BattleLines.CaptureGemFailAtBest,
            CaptureGemSuccess = BattleLines.CaptureGemSuccess,
            CaptureGemFinishHer = BattleLines.CaptureGemFinishHer,
        });
        // Has to follow the controller's creation and come before the scene is handed back: until
        // this call the Fight, Bag, Run and move buttons have no handlers.
        wireScreen(battle);
        // The setting is read once, as the scene is built, so changing it during a battle has no
        // effect on these tools until the scene is built again.
        if (App.Settings.DeveloperMode)
        {
            root.Add(new BattleDebugWindow(battle));
            root.With(BattleDebugScreen.Build(battle).Node);
        }
        return battle;

        // Copies the pony's x and y as they are at the build, so the mark stays where it is when
        // the pony itself is moved. The names come out as "P1 spot" and "P2 spot".
        Node SpotOf(Battle_Pony pony) => root.AddChild($"{pony.Player} spot").At(pony.Node.Position.X, pony.Node.Position.Y);

        // Marks where the camera leans to for one pony, with an area wide enough to keep the other
        // in view. It counts on the two standing equally far from the middle, since it uses this
        // pony's distance for the far one as well.
        Node LeanToward(Battle_Pony pony)
        {
            // Only the side comes from the pony: one at x = -2 gives -0.3, and one at x = 2 gives
            // 0.3. A pony at exactly 0 would give no lean.
            float x = MathF.Sign(pony.Node.Position.X) * Lean;
            // For a pony at x = -2 the camera stands at -0.3, and the far pony at 2 is 2.3 away.
            // Adding 0.7 for its reach makes 3 to one side, and doubling that gives a width of 6,
            // because the view spreads evenly about its middle.
            float width = 2 * (MathF.Abs(pony.Node.Position.X) + Lean + FarPonyReach);
            return root.AddChild($"{pony.Player} lean").At(x, 0).With(new FramedArea(new(width, 0)));
        }
    }

    /// <summary>
    /// With no sprite given, the band starts on the first frame of the Empty clip, so that clip
    /// must have at least one frame. The speed lines use this, as their player brings its own
    /// pictures.
    /// </summary>
    static Node Band(Sprite? sprite) => Box(sprite ?? BattleEffects.Empty.Frames[0], Color.White).Sized(DrawList.Width, BandHeight).PinCenter();

    /// <summary>
    /// Starts on an empty frame because the fighters' pictures are not chosen here; the controller
    /// holds the two images. The x is the distance from the centre, negative to the left.
    /// </summary>
    static Node Portrait(float x) => Picture(BattleEffects.Empty.Frames[0], 920, 460).PinCenter(x, 0);

    /// <summary>In with a rush, a slow glide on its own half of the screen, and out at the far side.</summary>
    static BattleManager.WayPoint[] Sweep(int direction) =>
    [
        new(new(-OffScreen * direction, 0), 0),
        new(new(-580 * direction, 0), 0.2f),
        new(new(-440 * direction, 0), 0.9f),
        new(new(OffScreen * direction, 0), 0.25f),
    ];

    /// <summary>
    /// Asks ClassStaging for one effect per move class, so a class added to the enum is looked up
    /// there without a change here.
    /// </summary>
    static BattleManager.MoveClassExplosionEffectDictionary Explosions()
    {
        BattleManager.MoveClassExplosionEffectDictionary explosions = [];
        // GetValues sorts by value, and the slice drops the first, so the class with the lowest
        // value gets no entry. Looking that one up by index would fail unless the reader checks
        // for it.
        foreach (MoveClass moveClass in Enum.GetValues<MoveClass>()[1..]) explosions[moveClass] = ClassStaging.Explosion(moveClass);
        return explosions;
    }
}
