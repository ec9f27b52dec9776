namespace PonyTamer.Game.Overworld.Hud;

// The card that names an area, with the radar and the objectives beneath it.
public sealed partial class UI_Overworld
{
    const float CardSlideDuration = 0.25f;

    static readonly Vector2 OpenCard = new(800, 150), ClosedCard = new(0, 150);
    static readonly Wait CardHold = Wait.RealSeconds(3);

    Routine ShowTextEnumerator = Routine.Done;

    /// <summary>From a card's start until it has run its course or the HUD has shut it; a card cut short stays remembered.</summary>
    bool cardRemembered;

    bool cardShowsRadar;

    public required Node AreaLabelTransform { get; init; }
    public required TavikText RouteCardText { get; init; }
    public float TextOpenCloseDuration { get; init; } = 0.25f;
    public float TextFadeDuration { get; init; } = 0.25f;
    public required UIp_Obj_PonyRadar PonyRadar { get; init; }
    public required UIp_Obj_Objectives Objectives { get; init; }

    /// <param name="placeName">The map the player stands in, when it is not the area's main one: the area's name otherwise.</param>
    public void ShowAreaText(AreaManager areaManager, string? placeName = null) =>
        PlayOnCard(ShowCaseArea(placeName ?? areaManager.MainMap.DisplayName, areaManager.GetRadarIsActive()));

    public void ShowSubAreaText(string subArea) => PlayOnCard(ShowCaseArea(subArea, showRadar: false));

    public void StopShowingAreaText()
    {
        if (cardRemembered) PlayOnCard(CloseAreaCard());
    }

    public void UpdatePonyRadar(AreaManager areaManager) => PonyRadar.SetAreaManager(areaManager);

    public UIp_Obj_PonyRadar GetPonyRadar() => PonyRadar;

    public void ShowObjectives(IReadOnlyList<string> objectives)
    {
        Objectives.ConfigureWithObjectives(objectives);
        StartRoutine(Objectives.PlayOpen());
    }

    public void HideObjectives() => StartRoutine(Objectives.PlayClose());

    // A new card also stops the one that plays, wherever it was: two at once would pull one label open and shut.
    void PlayOnCard(IEnumerator steps)
    {
        cardRemembered = true;
        ShowTextEnumerator.Stop();
        ShowTextEnumerator = StartRoutine(steps);
    }

    IEnumerator ShowCaseArea(string areaName, bool showRadar)
    {
        if (cardShowsRadar) PonyRadar.HideRadarItems();
        cardShowsRadar = showRadar;
        (RouteCardText.Text, RouteCardText.Color) = (areaName, Color.Clear);
        if (showRadar) StartRoutine(PonyRadar.PlayAnimateShow());
        yield return SlideCard(OpenCard, CardSlideDuration);
        yield return FadeCardText(Color.White);
        yield return CardHold;
        yield return FadeCardText(Color.Clear);
        if (showRadar) StartRoutine(PonyRadar.PlayAnimateHide());
        yield return SlideCard(ClosedCard, CardSlideDuration);
        cardShowsRadar = cardRemembered = false;
    }

    /// <summary>Cut short, the card closes on the game's clock; the card itself plays on the real one, so that a pause does not hold it.</summary>
    /// <remarks>The name fades from where it stands, so that a card cut short before its name came up shows it not at all.</remarks>
    IEnumerator CloseAreaCard()
    {
        yield return FadeCardText(Color.Clear, realTime: false);
        PonyRadar.HideRadarItems();
        yield return SlideCard(ClosedCard, TextOpenCloseDuration, realTime: false);
    }

    /// <summary>Only for a card that was playing or cut short: a radar that the controller shows on its own stays up.</summary>
    void CloseAreaCardAtOnce()
    {
        if (!cardRemembered) return;
        cardRemembered = cardShowsRadar = false;
        ShowTextEnumerator.Stop();
        (AreaLabelTransform.Size, RouteCardText.Color) = (ClosedCard, Color.Clear);
        PonyRadar.HideRadarItems();
    }

    IEnumerator SlideCard(Vector2 size, float duration, bool realTime = true)
    {
        Vector2 from = AreaLabelTransform.Size;
        Action<float> slide = t => AreaLabelTransform.Size = Vector2.Lerp(from, size, t);
        return realTime ? CoroutineUtility.LerpRealTime(duration, slide) : CoroutineUtility.Lerp(duration, slide);
    }

    IEnumerator FadeCardText(Color color, bool realTime = true) => realTime
        ? CoroutineUtility.LerpColorRealTime(TextFadeDuration, RouteCardText.Color, color, RouteCardText.SetColor)
        : CoroutineUtility.LerpColor(TextFadeDuration, RouteCardText.Color, color, RouteCardText.SetColor);
}
