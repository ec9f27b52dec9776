namespace PonyTamer.Game.Core.Effects;

/// <summary>What the community and credits buttons do. The addresses are settings; a link without one does nothing.</summary>
public sealed class OpenWebLink : Component
{
    static WebLinks Links => App.Settings.Links;

    public void OpenLink(string w) => App.OpenLink(w);

    public void OpenLink_YouTube() => OpenLink(Links.YouTube);

    public void OpenLink_Reddit() => OpenLink(Links.Reddit);

    public void OpenLink_Twitter() => OpenLink(Links.Twitter);

    public void OpenLink_Facebook() => OpenLink(Links.Facebook);

    /// <summary>This button leads nowhere.</summary>
    [Kept]
    public void OpenLink_Patreon() { }

    public void OpenLink_Blog() => OpenLink(Links.Blog);

    public void OpenLink_Kickstarter() => OpenLink(Links.Kickstarter);

    public void OpenLink_Discord() => OpenLink(Links.Discord);

    public void OpenLink_CreditVideoChannel() => OpenLink(Links.CreditVideoChannel);

    public void OpenLink_CreditMusicPage() => OpenLink(Links.CreditMusicPage);

    public void OpenLink_CreditSocialPage() => OpenLink(Links.CreditSocialPage);
}
