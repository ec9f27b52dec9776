/*
 * Each Show method takes or builds a NotificationContext, wakes the banner that isSmall picks and
 * hands back the routine that plays on it. Nothing animates until the caller runs that routine,
 * but the context is filled and the node activated at the call itself. A change that should join a
 * health or radiance bar goes through AddNotificationBarContext instead, which only queues it.
 */
using static PonyTamer.Game.Overworld.Hud.UIp_Obj_Notification;

namespace PonyTamer.Game.Overworld.Hud;

// The two banners.
public sealed partial class UI_Overworld
{
    public required UIp_Obj_Notification Notification { get; init; }
    public required UIp_Obj_Notification NotificationSmall { get; init; }

    /// <summary>While set, further changes of health join the bar that is showing.</summary>
    public bool IsAnimatingPlayerHealth { get; set; }

    public NotificationContext GetNotificationContext(bool isSmall) => Banner(isSmall).GetCurrentContext();

    public void AddNotificationBarContext(NotificationContext context, bool shouldCombine, bool isSmall) =>
        Banner(isSmall).AddContext(context, shouldCombine);

    public IEnumerator ShowNotificationText(string text, NotificationContext? context, bool isSmall)
    {
        // The fallback is the large banner's defaults, whichever banner shows the text. A context
        // passed in is written to directly, so its own text and colour are replaced.
        context ??= Notification.GetCurrentContext();
        (context.Text, context.PrimaryColor) = (text, Color.White);
        return Shown(isSmall).PlayShowText(Globals.player1, context);
    }

    public IEnumerator ShowNotificationHPBar(NotificationContext context, bool isSmall)
    {
        context.AutoClose = true;
        return Shown(isSmall).PlayShowHPBar(Globals.player1, context);
    }

    public IEnumerator ShowNotificationRadianceBar(NotificationContext context, bool isSmall) =>
        Shown(isSmall).PlayShowRadianceBar(Globals.player1, context);

    public IEnumerator ShowNotificationEXPBar(float addedValue, bool autoCloseNotification, bool isSmall)
    {
        // The bar starts from the EXP held at this call, so it climbs from the old value only if
        // the gain is added afterwards.
        NotificationContext context = Notification.GetCurrentContext();
        (context.Text, context.AutoClose) = ($"+{(int)addedValue}", autoCloseNotification);
        (context.StartingValue, context.AddedValue, context.MaxValue) = (Globals.player1.EXP, addedValue, Globals.EXP_PER_LEVEL);
        return Shown(isSmall).PlayShowEXPBar(Globals.player1, context);
    }

    /// <summary>Only shows the change: the bits are the caller's to add.</summary>
    public IEnumerator ShowNotificationAddBits(float numberOfBits, bool autoCloseNotification, bool isSmall)
    {
        // The sign moves into ShowAlternate: -50 becomes a loss of 50, and 0 counts as a gain.
        NotificationContext context = Notification.GetCurrentContext();
        (context.AutoClose, context.ShowAlternate, context.AddedValue) = (autoCloseNotification, numberOfBits < 0, MathF.Abs(numberOfBits));
        return Shown(isSmall).PlayShowBits(Globals.player1, context);
    }

    UIp_Obj_Notification Banner(bool isSmall) => isSmall ? NotificationSmall : Notification;

    UIp_Obj_Notification Shown(bool isSmall)
    {
        Banner(isSmall).Node.Active = true;
        return Banner(isSmall);
    }
}
