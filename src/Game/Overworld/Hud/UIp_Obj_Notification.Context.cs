namespace PonyTamer.Game.Overworld.Hud;

public sealed partial class UIp_Obj_Notification
{
    /// <summary>What a banner shows, and at what pace.</summary>
    public sealed class NotificationContext
    {
        public float PonyFadeDuration, SlideOpenDuration, ShowNotificationDuration, PauseDuration;
        public Color PrimaryColor = Color.White;
        /// <summary>For the bank's total; for bits gained; for bits lost and a bar's text.</summary>
        public TextGradient? PrimaryColorGradient, SecondaryColorGradient, TetraryColorGradient;
        /// <summary>A text is bold; bits are taken away.</summary>
        public bool ShowAlternate;
        public bool ShowSmallIcon, ShowBankImage, ShowBarValueText;
        /// <summary>None for the party's lead, as it looks now.</summary>
        public PonySelection ponySelection;
        public bool IsChroma, IsUltra;
        public string? Text;
        public float StartingValue, MaxValue, AddedValue;
        /// <summary>Otherwise the banner stays open for what follows.</summary>
        public bool AutoClose = true;
        /// <summary>Called as the banner starts to close.</summary>
        public Action? Completion;

        public NotificationContext Copy() => (NotificationContext)MemberwiseClone();
    }
}
