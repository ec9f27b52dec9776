namespace PonyTamer.Game.Front.Teams;

/// <summary>Two arrows that move a list by one windowful, each usable while there is more that way.</summary>
public sealed class ListPager : Component, ILateFrame
{
    const float AtTheEnd = 0.0001f;

    public required ScrollView scrollRect;
    public required Button btn_scrollUp, btn_scrollDown;

    public void OnScrollUp() => scrollRect.Page(-1);

    public void OnScrollDown() => scrollRect.Page(1);

    public void OnLateFrame()
    {
        btn_scrollUp.Interactable = scrollRect.Position < 1 - AtTheEnd;
        btn_scrollDown.Interactable = scrollRect.CanScroll && scrollRect.Position > AtTheEnd;
    }
}
