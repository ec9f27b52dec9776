using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

// The pop-ups that every menu uses. Each fills its parent, dims it, and starts hidden.
public static partial class GameParts
{
    const float ButtonGap = 40;

    /// <summary>A <see cref="UI_PopUp_Message"/>. "No" closes it, and so does the "OK" of a message without a callback.</summary>
    public static Node MessagePopUp(string name = "Message")
    {
        Node popUp = Modal(name, 1240,
            PopUpTitle("").As(out TavikText title),
            Divider(),
            PopUpText("").As(out TavikText message),
            Row(HexButton("OK", Palette.Confirm).As(out Button ok)).As(out Node single),
            Choice("Yes", out Button yes, "No", out Button no).As(out Node pair).Hidden());
        var behaviour = popUp.Add(new UI_PopUp_Message
        {
            titleText = title, messageText = message, ConfirmGroup = single, ConfirmDenyGroup = pair,
            DefaultSelectedObject = ok.Node, DefaultCancelSelectable = ok,
        });
        ok.Clicked += () =>
        {
            if (behaviour.OnConfirmMessage is null) behaviour.Hide();
            else behaviour.OnConfirm();
        };
        yes.Clicked += behaviour.OnConfirm;
        no.Clicked += behaviour.Hide;
        return popUp;
    }

    /// <summary>
    /// Under a name's field, which takes every key, Z and X among them: how to be done with it, with Enter drawn as the key it
    /// is, since a player who goes on with Z everywhere else would otherwise type it into the name.
    /// </summary>
    public static Node NameHint() => Row(gap: 14, Caption("Type a name, then press"), Hint("Enter", "to confirm it.")).Named("NameHint");

    /// <summary>A <see cref="UI_PopUp_EnterSingleValue"/>. Enter confirms the name as "OK" does.</summary>
    /// <param name="cancellable">Adds a button that closes it without an answer, for callers that do not wait for one.</param>
    public static Node NamePopUp(string name = "EnterName", bool cancellable = false)
    {
        Node popUp = Modal(name, 1100,
            PopUpTitle("").As(out TavikText title),
            PonyPicture(340).As(out UIp_Img_Pony pony).Hidden(),
            TextField("").Wide(640).As(out TextField field).As("Placeholder", out TavikText placeholder),
            NameHint(),
            Choice("OK", out Button yes, "Cancel", out Button cancel)).As(out View view);
        var behaviour = popUp.Add(new UI_PopUp_EnterSingleValue
        {
            ImagePony = pony, titleText = title, inputField = field, placeholderText = placeholder, yesButton = yes,
            DefaultSelectedObject = field.Node,
        });
        yes.Clicked += behaviour.OnFinish;
        field.Submitted += typed =>
        {
            if (typed == "") field.BeginEditing();
            else yes.Click();
        };

        // No key could bring the focus back from the buttons.
        field.FindsNeighbours = false;
        cancel.Node.Active = cancellable;
        cancel.Clicked += () => view.Hide();
        return popUp;
    }

    /// <summary>A <see cref="UI_PopUp_Dialogue"/>.</summary>
    public static Node DialoguePopUp(string name = "Dialogue")
    {
        Node popUp = Modal(name, 1240,
            PopUpTitle("").As(out TavikText title),
            Divider(),
            PopUpText("").As(out TavikText message),
            HexButton("OK", Palette.Confirm).As(out Button ok)).As(out View view);
        ok.Clicked += popUp.Add(new UI_PopUp_Dialogue
        {
            PopUpView = view, TitleText = title, MessageText = message, DefaultSelectedObject = ok.Node, DefaultCancelSelectable = ok,
        }).OnDone;
        return popUp;
    }

    /// <summary>A <see cref="UI_PopUp_VolumeControls"/>. Show its view; both buttons close it.</summary>
    public static Node VolumePopUp(string name = "Volume")
    {
        Node popUp = Modal(name, 1200,
            PopUpTitle("Volume"),
            Divider(),
            VolumeControls().As(out UIp_Obj_VolumeControls panel),
            // The same words as the options page's button, which does the same.
            Choice("Keep Volumes", out Button confirm, "Cancel", out Button cancel)).As(out View view);
        var behaviour = popUp.Add(new UI_PopUp_VolumeControls { VolumeControls = panel });
        confirm.Clicked += behaviour.OnConfirm;
        cancel.Clicked += behaviour.OnCancel;
        return popUp.ClosedBy(view, confirm, cancel)
            .With(new ModalKeys { DefaultSelectedObject = view.FirstFocus?.Node, DefaultCancelSelectable = cancel });
    }

    /// <summary>A <see cref="UIp_Obj_VolumeControls"/> that fills the width.</summary>
    public static Node VolumeControls()
    {
        Node panel = Column(VolumeRow("Music", out var music), VolumeRow("Sound", out var sound));
        var behaviour = panel.Add(new UIp_Obj_VolumeControls
        {
            BackgroundSlider = music.Slider, BackgroundMusicMuteButton = music.Mute, BackgroundHandle = music.Handle, BackgroundFill = music.Fill,
            BackgroundMuteIcons = music.Icons,
            SoundEffectsSlider = sound.Slider, SoundEffectsMuteButton = sound.Mute, SoundEffectHandle = sound.Handle, SoundEffectFill = sound.Fill,
            SoundEffectsMuteIcons = sound.Icons,
            HandleActiveImage = Skin.HexKnob, HandleInactiveImage = PartSkin.MutedKnob,
            ActiveColor = Palette.Sun, InactiveColor = Palette.Faded, HandleReleaseAudioClip = UiSounds.Select,
        });
        music.Slider.Changed += behaviour.OnBackgroundSliderChange;
        sound.Slider.Changed += behaviour.OnSoundEffectsSliderChange;
        sound.Slider.Released += () => AudioManager.shared.Play(AudioManager.AudioType.UI, behaviour.HandleReleaseAudioClip);
        behaviour.BackgroundMusicMuteButton.Clicked += behaviour.OnToggleBackgroundMusic;
        behaviour.SoundEffectsMuteButton.Clicked += behaviour.OnToggleSoundEffects;

        // Up and down go from line to line, from a slider to the other slider and from a mute button to the other; a slider
        // keeps left and right for its level until its end, and past it the arrow goes on to its mute button.
        (music.Slider.Down, sound.Slider.Up) = (sound.Slider, music.Slider);
        (music.Mute.Down, sound.Mute.Up) = (sound.Mute, music.Mute);
        return panel.Named("VolumeControls").FillWidth();
    }

    /// <summary>A <see cref="UI_Popup_UseHealthItem"/>, which opens that picker over itself to ask for a target.</summary>
    public static Node HealthItemPopUp(UI_PopUp_PartySelect picker, string name = "UseHealthItem")
    {
        Node notice = Modal("NoUse", 1000,
            PopUpText("Nopony in your party needs this right now."),
            HexButton("OK", Palette.Confirm).As(out Button ok)).As(out View noticeView);
        Node popUp = Modal(name, 1100,
            PopUpTitle("").As(out TavikText title),
            Well(Row(gap: 32, Icon(null, 180).As(out Image icon), Paragraph("").As(out TavikText description)).FillWidth()).FillWidth(),
            Choice("Use", out Button use, "Back", out Button back)).As(out View view);
        var behaviour = popUp.Add(new UI_Popup_UseHealthItem
        {
            titleText = title, iconImage = icon, descriptionText = description, messagePopUp = noticeView,
        });
        use.Clicked += () => behaviour.OnUseItem(picker);
        notice.ClosedBy(noticeView, ok).With(new ModalKeys { DefaultSelectedObject = ok.Node, DefaultCancelSelectable = ok });
        return popUp.With(notice).ClosedBy(view, back).With(new ModalKeys { DefaultSelectedObject = use.Node, DefaultCancelSelectable = back });
    }

    public static Node PopUpTitle(string text) => Paragraph(text, TypeSize.Heading, Palette.Sun).Heavy().AlignCenter();

    public static Node PopUpText(string text) => Paragraph(text).AlignCenter();

    /// <summary>A green and a red button side by side.</summary>
    public static Node Choice(string yesText, out Button yes, string noText, out Button no) =>
        Row(gap: ButtonGap, HexButton(yesText, Palette.Confirm).As(out yes), HexButton(noText, Palette.Danger).As(out no));

    static Node ClosedBy(this Node popUp, View view, params ReadOnlySpan<Button> buttons)
    {
        foreach (Button button in buttons) button.Clicked += () => view.Hide();
        return popUp;
    }

    /// <summary>The parts of one volume row that the panel works.</summary>
    sealed record VolumeParts(Slider Slider, Button Mute, Image Handle, Image Fill, UIp_Obj_VolumeControls.MuteIcons Icons);

    static Node VolumeRow(string title, out VolumeParts parts)
    {
        Node row = Row(
            Label(title, TypeSize.Large).Wide(190).AlignLeft(),
            Slider(0, 1, 0.5f).Named($"{title} volume").As(out Slider slider).As("Handle", out Image handle).As("Fill", out Image fill),
            IconButton($"Mute {title}", GlyphIcons.Speaker).As(out Button mute).As("Icon", out Image sounding)).FillWidth();
        Node muted = mute.Node.AddChild(Icon(GlyphIcons.Mute).Cover(18, 20, 18, 26).Tinted(Palette.Rose).Hidden());
        parts = new(slider, mute, handle, fill, new(sounding.Node, muted));
        return row;
    }
}
