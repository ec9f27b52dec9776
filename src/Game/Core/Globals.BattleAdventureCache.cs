namespace PonyTamer.Game.Core;

public static partial class Globals
{
    /// <summary>Starting a battle unloads the overworld, so everything that either side needs of the other travels in this record.</summary>
    public sealed class BattleAdventureCache
    {
        // Where the player was.
        public Vector3 PlayerPosition, PonyPosition;
        public Direction PlayerDirection, PonyDirection;
        public bool IsSurfing, IsDiving, IsRiding, IsRunning, WalkPadEnabled;
        public string CurrentScene = "", CurrentSubArea = "";
        public AreaManager.AreaActiveState AreaState;

        // Who asked for the battle, and where their script goes on.
        public string NPCID = "";

        /// <summary>The challenger credited with a win when it is not the one who asked for the battle; empty for none.</summary>
        public string ChallengerNPCID = "";
        public Vector3 NPCPosition, FollowerPosition, TriggeredPosition;
        public Direction NPCDirection, FollowerDirection;
        public int IdleEventIndex, IdleActionIndex, InteractEventIndex, InteractActionIndex;
        public string WonBattleTimeline = "", LostBattleTimeline = "", ForfeitTimeline = "";
        public bool ClearSpecialEntity;

        // The battle to fight.
        public TamerBattleSetup? BattlePreset;
        public BattleScene_Data? BattleSceneData;
        public NPEActionBattle.BattleType battleType;
        public bool IsChallenger;
        public int Wager;
        public CharacterBattleDialog? ChallengerBattleDialog;
        public Obj_NPE.NPEChallengerContext? ChallengerContext;
        public PonyPresetFrequency.Rarity Rarity = PonyPresetFrequency.Rarity.Common;
        public List<MoveEffect_Data> AreaMoveEffects = [];
        public List<TutorialData> tutorials = [];

        // How it looks and sounds.
        public SoundClip? AudioClip;
        public Sprite? transitionLogo;
        public bool AutoHideLoading = true;
        public UIp_Obj_GeneralSettings.GeneralSettingsSaveData? GeneralSettings;
        public UI_OverlayEffect.OverlayContext? AreaBattleOverlayEffectContext;

        // What a loss falls back on.
        public string preBattlePlayerCacheJson = "";
        public bool IsReturningToCheckpoint;
        public string gameoverScene = "", gameoverSpawnWarpPoint = "";

        // What came of it.
        public BattleResult Result;
        public int AddedRadiance;
        public PonySelection AddRadiancePony;
        public List<string> CompletedOverworldEvents = [];

        public enum BattleResult { None, Won, Lost, Forfeit }

        public string GetResultTimeline() => Result switch
        {
            BattleResult.Won => WonBattleTimeline,
            BattleResult.Lost => LostBattleTimeline,
            BattleResult.Forfeit => ForfeitTimeline,
            _ => "Main",
        };
    }
}
