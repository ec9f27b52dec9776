/*
 * Draws one orb from whatever data object it is given and reports taps on it. UpdateUI stores the
 * data and picks the drawing by its type: a state gets a still sprite, while a malady or a weather
 * plays a clip. Null leads to the greyed empty sprite, and OnSelect then stays silent.
 */
namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>The orb of a state, a weather or a malady; an open one has a title and a description too.</summary>
public sealed class UIp_Btn_StateOrb : Component
{
    static readonly Color EmptyColor = Color.Hex(0x2c2c2c, 80f / 255);

    public delegate void OnSelectOrb(UIp_Btn_StateOrb orb);

    public TavikText? StateText, DescriptionText;
    public required ClipPlayer OrbSpriteAnim;
    public required Sprite EmptySprite;
    public required Image OrbImage;

    /// <summary>The area of the description, which keeps one height whatever it says, so that the open orb does not jump.</summary>
    public Node? TextAreaTransform;
    public float DefaultTextHeight = 80;
    public OnSelectOrb? DidSelectOrb;

    public object? OrbData { get; private set; }

    public bool IsEmpty => OrbData is null;

    public void SetOnSelectOrb(OnSelectOrb onSelectOrb) => DidSelectOrb = onSelectOrb;

    public object? GetOrbData() => OrbData;

    public void UpdateUI(object? orbData)
    {
        OrbData = orbData;
        switch (orbData)
        {
            case BattlePonyStateData state:
                Describe(state.GetDisplayTitle(), state.Description);
                ShowStill(state.OrbSprite);
                break;
            case Malady_Data { Anim: { } clip } malady:
                Describe(malady.GetDisplayTitle(), malady.Description);
                Animate(clip);
                break;
            case Weather_Data { OrbAnimationClip: { } clip } weather:
                Describe(weather.GetDisplayTitle(), weather.Description);
                Animate(clip);
                break;
            case null:
                UpdateUIEmpty();
                break;
        }
    }

    public void UpdateUIEmpty()
    {
        OrbData = null;
        ShowStill(EmptySprite);
        // Describe is what turns the tint back to white, so a path that fills the orb has to go
        // through it.
        OrbImage.Color = EmptyColor;
    }

    public void OnSelect()
    {
        if (!IsEmpty) DidSelectOrb?.Invoke(this);
    }

    public void UpdateDescriptionUI(string description)
    {
        // The text is optional; without it the area keeps its height as well.
        if (DescriptionText is null) return;
        TextAreaTransform?.Height = DefaultTextHeight;
        DescriptionText.Text = description;
    }

    void Describe(string title, string description)
    {
        OrbImage.Color = Color.White;
        StateText?.Text = title;
        UpdateDescriptionUI(description);
    }

    void ShowStill(Sprite? sprite)
    {
        // Stopped first, so that a running clip does not go on drawing over the still sprite.
        OrbSpriteAnim.Stop();
        OrbImage.Sprite = sprite;
    }

    void Animate(SpriteClip clip)
    {
        // A redraw with the same clip lets it run on instead of starting it over.
        if (!OrbSpriteAnim.IsPlayingClip(clip)) OrbSpriteAnim.Play(clip);
    }
}
