/*
 * Builds the handbook page: four tabs in the header, a picture with text between two arrows, and
 * three page markers. The UI_TitleScene_HowToPlay component receives these parts with the lessons
 * from HowToPlay.All, and the tabs, the arrows and the view's Showing event call into it. Back
 * bypasses the component and swaps this view for the one passed in.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Front;

/// <summary>The title's handbook.</summary>
static class HowToPlayScreen
{
    /// <summary>
    /// The order is a contract: a name's index is what ChooseTab receives, and Build assigns
    /// tabs[0] to tabs[3] to BattleTab, ClassesTab, CustomizeTab and WorldTab. Reorder all of them
    /// together.
    /// </summary>
    static readonly string[] TabNames = ["Battle", "Classes", "Customize", "World"];
    static readonly Sprite OpenTab = Skin.KeyIn(Palette.Violet), ClosedTab = Skin.KeyIn(Palette.Dusk);

    public static UI_TitleScene_HowToPlay Build(View back)
    {
        Node[] tabs = [.. TabNames.Select(name => TextButton(name, Color.White))];
        Node[] markers = [Marker(), Marker(), Marker()];
        Node page = Page("HowToPlay",
            Body(
                IconButton("Previous", Skin.ArrowLeft).Sounding(UiSounds.NextPage).As(out Button previous),
                Panel(
                    Picture(null, 1200, 540).As(out Image picture),
                    Paragraph("").AlignCenter().AlignMiddle().FillHeight().As(out TavikText text),
                    Row(markers)).Gap(12).Fill(),
                IconButton("Next", Skin.ArrowRight).Sounding(UiSounds.NextPage).As(out Button next)),
            Header("How to Play", [.. tabs, Space(24), BackButton().As(out Button leave)]),
            KeyHints()).As(out View view);

        var handbook = page.Add(new UI_TitleScene_HowToPlay
        {
            HTP_Data = HowToPlay.All(), HTP_Image = picture, HTP_Text = text, btn_Prev = previous, btn_Next = next,
            EmptyGemAnim = GemIcons.PartyEmpty, FlashingGemAnim = GemIcons.PartySelected,
            Page1SpriteAnim = markers[0].Part<ClipPlayer>(), Page2SpriteAnim = markers[1].Part<ClipPlayer>(), Page3SpriteAnim = markers[2].Part<ClipPlayer>(),
            TabSelectedImage = OpenTab, TabNotSelectedImage = ClosedTab,
            BattleTab = tabs[0].Part<Image>(), ClassesTab = tabs[1].Part<Image>(), CustomizeTab = tabs[2].Part<Image>(), WorldTab = tabs[3].Part<Image>(),
            DefaultSelectedObject = next.Node, DefaultCancelSelectable = leave,
        });
        tabs.ForEach((i, tab) => tab.OnClick(() => handbook.ChooseTab(i)));
        (previous.Right, next.Left) = (next, previous);
        previous.Clicked += handbook.PageBackwards;
        next.Clicked += handbook.PageForward;
        view.Showing += handbook.View_Show;
        leave.Leads(view, back);
        return handbook;

        // A marker starts with no picture; its ClipPlayer goes to the handbook along with the
        // empty and flashing gem animations.
        static Node Marker() => Icon(null, 56).With(new ClipPlayer());
    }
}
