namespace PonyTamer.Game.Menus;

public sealed partial class UIp_Obj_GeneralSettings
{
    /// <summary>The player's options, saved with the adventure. The names and their order are the file's format.</summary>
    public sealed class GeneralSettingsSaveData
    {
        /// <summary>0 slow, 1 normal, 2 fast.</summary>
        public int TextSpeed = 1;
        /// <summary>0 less, 1 normal, 2 more.</summary>
        public int JoystickSensitivity = 1;
        /// <summary>0 plays the level-up animation, 1 skips it.</summary>
        public int LevelUp;
        /// <summary>0 shows damage as a percentage, 1 in points.</summary>
        public int FeedbackText;
        /// <summary>0 shows stat changes as factors, 1 as percentages.</summary>
        public int BuffCardDisplay;
        /// <summary>1 shows a move's power with its same-class bonus.</summary>
        public int MovePowDisplay;
        public bool TouchHUDOn;
        public bool IsJoystick = true;
    }
}
