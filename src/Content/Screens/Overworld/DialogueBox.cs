/*
 * Builds the box in which overworld conversation is shown, as a node tree with one
 * UI_Overworld_Dialogue component that is given its parts. Build makes the box hidden and returns
 * the component, whose node the caller then mounts. Answers are not made up front: the Answer
 * method is handed over as the template, and each call gives a fresh button wired to its own
 * component.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>The overworld's text box: three lines of words, the speaker's name above its left corner and the answers above its right.</summary>
public static class DialogueBox
{
    const float Height = 280;

    public static UI_Overworld_Dialogue Build()
    {
        var face = new Image { Sprite = DialogueSkin.Black };
        var tap = new Button { TakesFocus = false };
        // The answers are pinned at 280 + 16 = 296, which leaves 16 between them and the box's top
        // edge, so a change of Height moves both. The name plate is 76 tall and raised by 48, so
        // its lower 28 overlap the box.
        Node box = new Node("DialogueBox").Sized(1680, Height).PinBottom(36).With(face, tap).With(
            Paragraph("", TypeSize.Large).Named("Words").Cover(72, 44, 110, 30).As(out TavikText words),
            Icon(null, 52).PinBottomRight(48, 36).Tinted(Palette.Sun).With(new ClipPlayer()).As(out ClipPlayer indicator),
            Row(Label("").Heavy().Outlined().As(out TavikText name)).Named("NamePlate").Padded(40, 0).Tall(76).On(Skin.Plate, Palette.Violet)
                .PinTopLeft(48, -48).As(out Node plate),
            Column(gap: 12).Named("Answers").PinBottomRight(20, Height + 16).Hidden().As(out Node answers));
        words.UseTypeWriter = true;
        var dialogue = box.Hidden().Add(new UI_Overworld_Dialogue
        {
            NameUI = plate,
            TextBoxImage = face,
            NameBox = name,
            WordsBox = words,
            Options = answers,
            PooledOptionsParent = answers,
            DialogueOptionButtonTemplate = Answer,
            NextPageIndicatorSpriteAnim = indicator,
            NextPageIndicatorAnimationClip = DialogueSkin.MorePages,
            LastPageIndicatorAnimationClip = DialogueSkin.LastPage,
        });
        // The button sits on the box's own node, so a press on the box itself confirms. It can be
        // wired only now, once the component exists.
        tap.Clicked += dialogue.PlayerConfirms;
        return dialogue;
    }

    static UIp_DialogueOptionButton Answer()
    {
        // Text and icon colours are set here, but the label starts empty: the component receives
        // it as TitleText, along with the arrow.
        Node key = TextButton("", Palette.Slate).Named("Answer").Sized(600, 88).Unfocusable().Sounding(null)
            .As(out TavikText text).As(out Button button)
            .With(Icon(Skin.ArrowRight, 48).Tinted(Palette.Sun).PinLeft(16, 3).As(out Node arrow));
        var answer = key.Add(new UIp_DialogueOptionButton { TitleText = text, Arrow = arrow });
        button.Entered += answer.OnHoverEnter;
        return answer;
    }
}
