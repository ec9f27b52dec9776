namespace PonyTamer.Game.Menus;

public sealed partial class UIp_Obj_WorldMap
{
    /// <summary>A place on the map: the area it stands for, its piece of the picture, and its warp points.</summary>
    public sealed class MapLocation
    {
        /// <summary>A warp point, found by the player when the event of its name is completed.</summary>
        public sealed class TeleportLocation
        {
            /// <summary>The warp point's name in its scene, and the event that finding its stone completes.</summary>
            public string WarpSpot = None;
            /// <summary>Where its marker goes, in the map's own space.</summary>
            public Vector3 MapLocation;
            public bool IsGrandGem;
            /// <summary>What the list shows; also how the choice is found again.</summary>
            public string DisplayName = "";
        }

        public string SceneName = None;
        /// <summary>The piece of the map, an image. Its name is part of its area's scene name.</summary>
        public required Node mapPiece;
        public Vector3 PlayerIconLocation;
        public string MapSeenEvent = None;
        public string RadarEvent = None;
        public string MysteryCoverEvent = None;
        public SpriteClip? MysteryCoverAnimationClip;
        public bool hideUntilUnlock;
        public List<TeleportLocation> TeleportLocations = [];
    }
}
