namespace PonyTamer.Game.Overworld.Hud;

// The card that names an area, with the radar and the objectives beneath it.
public sealed partial class UI_Overworld
{
    const float CardSlideDuration = 0.25f;

    static readonly Vector2 OpenCard = new(800, 150), ClosedCard = new(0, 150);
    static readonly Wait CardHold = Wait.RealSeconds(3);

    Routine ShowTextEnumerator = Routine.Done;
    bool cardShowsRadar;

    public required Node AreaLabelTransform { get; init; }
    public required TavikText RouteCardText { get; init; }
    public float TextOpenCloseDuration { get; init; } = 0.25f;
    public float TextFadeDuration { get; init; } = 0.25f;
    public required UIp_Obj_PonyRadar PonyRadar { get; init; }
    public required UIp_Obj_Objectives Objectives { get; init; }

    public void ShowAreaText(AreaManager areaManager) => PlayOnCard(ShowCaseArea(areaManager.MainMap.DisplayName, areaManager.GetRadarIsActive()));

    public void ShowSubAreaText(string subArea) => PlayOnCard(ShowCaseArea(subArea, showRadar: false));

    public void StopShowingAreaText()
    {
        if (!ShowTextEnumerator.IsDone) PlayOnCard(CloseAreaCard());
    }

    public void UpdatePonyRadar(AreaManager areaManager) => PonyRadar.SetAreaManager(areaManager);

    public UIp_Obj_PonyRadar GetPonyRadar() => PonyRadar;

    public void ShowObjectives(IReadOnlyList<string> objectives)
    {
        Objectives.ConfigureWithObjectives(objectives);
        StartRoutine(Objectives.PlayOpen());
    }

    public void HideObjectives() => StartRoutine(Objectives.PlayClose());

    void PlayOnCard(IEnumerator steps)
    {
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
        if (showRadar) StartRoutine(PonyRadar.PlayAnimateHide());
        yield return SlideShut(CardSlideDuration);
        cardShowsRadar = false;
    }

    /// <summary>Cut short, the card closes on the game's clock; the card itself plays on the real one, so that a pause does not hold it.</summary>
    IEnumerator CloseAreaCard()
    {
        PonyRadar.HideRadarItems();
        yield return SlideShut(TextOpenCloseDuration, realTime: false);
    }

    /// <summary>The name stays on the card while the card closes over it, so that it never shows empty.</summary>
    IEnumerator SlideShut(float duration, bool realTime = true)
    {
        yield return SlideCard(ClosedCard, duration, realTime);
        RouteCardText.Color = Color.Clear;
    }

    void CloseAreaCardAtOnce()
    {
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

    IEnumerator FadeCardText(Color color) => CoroutineUtility.LerpColorRealTime(TextFadeDuration, RouteCardText.Color, color, RouteCardText.SetColor);
}
