namespace PonyTamer.Game.Data.Catalogue;

/// <summary>The three pages of one how-to-play tab.</summary>
public sealed class HowToPlay_Data
{
    public HowToPlayTab HowToPlayTab;
    public Sprite? ImagePage1, ImagePage2, ImagePage3;
    public string TextPage1 = "", TextPage2 = "", TextPage3 = "";
}
