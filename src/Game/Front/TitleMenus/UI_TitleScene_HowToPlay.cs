namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>The handbook: four tabs of three illustrated pages.</summary>
public sealed class UI_TitleScene_HowToPlay : InputResponderBehaviour
{
    const int maxTab = 3, maxPage = 2;

    public required HowToPlay_Data[] HTP_Data;
    public required SpriteClip EmptyGemAnim, FlashingGemAnim;
    public required ClipPlayer Page1SpriteAnim, Page2SpriteAnim, Page3SpriteAnim;
    public required Image HTP_Image;
    public required TavikText HTP_Text;
    public required Sprite TabSelectedImage, TabNotSelectedImage;
    public required Image BattleTab, ClassesTab, CustomizeTab, WorldTab;
    public required Button btn_Prev, btn_Next;

    public int currentTab { get; private set; }
    public int currentPage { get; private set; }

    ClipPlayer[] PageMarkers => [Page1SpriteAnim, Page2SpriteAnim, Page3SpriteAnim];

    /// <summary>In the order of the tabs' numbers.</summary>
    Image[] Tabs => [BattleTab, ClassesTab, CustomizeTab, WorldTab];

    public void View_Show() => SetTab(0);

    public void SetTab(int tab) => TurnTo(tab, 0);

    /// <summary>A tab clicked or chosen with Z opens at its first page, with the keys back on the page so that Left and Right turn it.</summary>
    public void ChooseTab(int tab)
    {
        SetTab(tab);
        UiEvents.Shared.Focus(btn_Next.Interactable ? btn_Next.Node : btn_Prev.Node);
    }

    public void PageForward()
    {
        if (currentPage < maxPage) TurnTo(currentTab, currentPage + 1);
        else SetTab(currentTab < maxTab ? currentTab + 1 : 0);
    }

    public void PageBackwards()
    {
        if (currentPage > 0) TurnTo(currentTab, currentPage - 1);
        else if (currentTab > 0) SetTab(currentTab - 1);
        else TurnTo(maxTab, maxPage);
    }

    /// <summary>On the page, Left and Right turn it as the arrows beside it do; among the tabs they move along them.</summary>
    public override void OnRightPressed()
    {
        if (IsOnPage) TurnWith(btn_Next);
        else base.OnRightPressed();
    }

    public override void OnLeftPressed()
    {
        if (IsOnPage) TurnWith(btn_Prev);
        else base.OnLeftPressed();
    }

    /// <summary>Where a build of the game for another kind of device would swap in pages of its own. Every build has the same pages.</summary>
    [Kept]
    public void ApplyCustomBuild() { }

    public void UpdateUI()
    {
        HowToPlay_Data tab = HTP_Data[currentTab];
        (HTP_Image.Sprite, HTP_Text.Text) = currentPage switch
        {
            0 => (tab.ImagePage1, tab.TextPage1),
            1 => (tab.ImagePage2, tab.TextPage2),
            _ => (tab.ImagePage3, tab.TextPage3),
        };
        PageMarkers.ForEach((page, marker) => marker.Play(page == currentPage ? FlashingGemAnim : EmptyGemAnim));
        Tabs.ForEach((i, image) => image.Sprite = i == currentTab ? TabSelectedImage : TabNotSelectedImage);
        btn_Prev.Interactable = (currentTab, currentPage) != (0, 0);
        btn_Next.Interactable = (currentTab, currentPage) != (maxTab, maxPage);
    }

    bool IsOnPage => TavikEventSystem.Focused is { } focused && (focused == btn_Prev.Node || focused == btn_Next.Node);

    // A greyed arrow at either end of the handbook turns nothing, whichever way it is pressed.
    static void TurnWith(Button arrow)
    {
        if (arrow.Interactable) arrow.Click();
    }

    void TurnTo(int tab, int page)
    {
        (currentTab, currentPage) = (tab, page);
        UpdateUI();
    }
}
