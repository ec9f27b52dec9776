/*
 * Builds the modal that announces unlocked ponies, equips and arenas. Build makes a full set of
 * picture frames for each of the three kinds, lays them all in one row, and hands the same nodes
 * to UI_Popup_Unlocks, which is given everything it needs to fill them in later.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>The title's notice of what is new in versus.</summary>
static class UnlockNotice
{
    public static UI_Popup_Unlocks Build()
    {
        Node[] hexes = Three(() => PonyHex(260, named: true).Unfocusable());
        Node[] equips = Three(() => HexFrame(null, Palette.Slate, 260).Set<Image>(frame => frame.Node.Part<Image>("Portrait").Node.Cover(44)));
        Node[] arenas = Three(() => Box(Skin.Round, Palette.Paper).Sized(372, 200).With(Group("Window", Box(null, Color.White).Named("Arena")).Cover(8)));
        Node popUp = Modal("Unlocks", 1320,
            PopUpTitle("").As(out TavikText title),
            Divider(),
            Row([.. hexes, .. equips, .. arenas]),
            PopUpText("").As(out TavikText message),
            HexButton("Proceed", Palette.Confirm).FaintWhileActRests().As(out Button proceed)).As(out View view);
        // The sound is tied to the view's showing, and AudioManager.shared is read at that moment
        // rather than while the title is being built.
        view.Showing += () => AudioManager.shared.Play(AudioManager.AudioType.UI, UiSounds.Unlock);

        return popUp.LeftBy(proceed).Add(new UI_Popup_Unlocks
        {
            titleText = title, messageText = message, ProceedButton = proceed,
            ponyHexes = [.. hexes.Select(hex => hex.Part<UIp_Btn_PonyHex>())],
            elements = equips,
            imageElements = [.. equips.Select(equip => equip.Part<Image>("Portrait"))],
            stageObjects = [.. arenas.Select(arena => arena.Part<Image>("Arena"))],
        });
    }

    /// <summary>
    /// Calls the template once per picture, so each is a node of its own. The array is filled at
    /// once, which matters because Build goes through it twice: a lazy sequence would make a second
    /// set for the component, apart from the one on screen.
    /// </summary>
    static Node[] Three(Template make) => [.. Enumerable.Range(0, UI_Popup_Unlocks.Pictures).Select(_ => make())];
}
