/*
 * Builds reusable move and pony widgets as node trees, each with a controller component that holds
 * references to its parts. Moveset places four MoveSlot buttons round a centre text and connects
 * their clicks and focus to its controller by slot number. MoveInfo and NeighbourPony stand alone,
 * and a screen such as Dock places them beside a moveset. The methods return the node, so callers
 * fetch the controller with As and may still pin or size the result.
 */
using PonyTamer.Art.Classes;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The pieces that show moves and neighbouring ponies, in battle and in the menus.</summary>
public static class MoveParts
{
    /// <summary>
    /// Two rows and the gap between them give the panel's height: 2 x 112 + 14 = 238.
    /// </summary>
    const float SlotHeight = 112, RowGap = 14;

    /// <summary>Four slots round the centre text, with a <see cref="UIp_Obj_MovesetButtons"/>. It is 238 high.</summary>
    /// <param name="middle">The room between the two columns; the centre text takes two thirds of it, or all with extra costs.</param>
    public static Node Moveset(float slotWidth = 470, float middle = 290)
    {
        // Two thirds of the middle: 290 gives about 193. The controller gets the same number as
        // defaultWidth, so the frame's first size and its normal size agree.
        float frameWidth = middle / 1.5f;
        // The slots are pinned to the corners, so the gaps between them come from the size set at
        // the end. Dock sends Down from its portraits to Heavy and Tutor, which therefore belong
        // in the lower row.
        Node panel = Group("Moveset",
            MoveSlot("Lite", MoveMarks.GroupLite, slotWidth).PinTopLeft().As(out UIp_Btn_MoveSlot lite),
            MoveSlot("Status", MoveMarks.GroupStatus, slotWidth).PinTopRight().As(out UIp_Btn_MoveSlot status),
            MoveSlot("Heavy", MoveMarks.GroupHeavy, slotWidth).PinBottomLeft().As(out UIp_Btn_MoveSlot heavy),
            MoveSlot("Tutor", MoveMarks.GroupTutor, slotWidth).PinBottomRight().As(out UIp_Btn_MoveSlot tutor),
            Box(Skin.Pill, Palette.Night).Named("Centre").Sized(frameWidth, 68).PinCenter().As(out Node frame)
                .With(Label("").Heavy().Cover(18, 0, 18, 0).As(out TavikText centre)));

        // Dock fades the centre text through tran_txtGPParent, so this must be the frame that
        // holds the text.
        var moveset = panel.Add(new UIp_Obj_MovesetButtons
        {
            btn_MoveSlot_Lite = lite, btn_MoveSlot_Status = status, btn_MoveSlot_Heavy = heavy, btn_MoveSlot_Tutor = tutor,
            txt_GPCost = centre, tran_txtGPParent = frame, defaultWidth = frameWidth,
        });
        // Index numbers the buttons 0 Lite, 1 Status, 2 Heavy, 3 Tutor, and these numbers go to
        // the controller; reordering the array would make a button report another's move.
        foreach ((int slot, UIp_Btn_MoveSlot button) in new[] { lite, status, heavy, tutor }.Index())
        {
            // The loop variable is new on each pass, so each handler keeps its own slot number.
            button.btn_moveSlot.Clicked += () => moveset.MoveButton_Click(slot);
            button.btn_moveSlot.Focused += () => moveset.MoveButton_Focused(slot);
        }
        // With the default widths this is 1230 by 238.
        return panel.Sized(2 * slotWidth + middle, 2 * SlotHeight + RowGap);
    }

    /// <summary>What a slot without a move says.</summary>
    public const string NoMove = "No move";

    /// <summary>One button with a <see cref="UIp_Btn_MoveSlot"/>, marked with its group.</summary>
    public static Node MoveSlot(string name, Sprite groupMark, float width)
    {
        // The move's name starts at 100 to clear the group mark, while the empty text starts at 34
        // and may run across it. The ring's negative insets let it stand 9 and 6 outside the
        // button.
        Node slot = Box(BattleSkin.MoveEmpty, Palette.White).Named(name).Sized(width, SlotHeight).As(out Image face)
            .With(
                Box(Skin.Hex, Palette.Indigo).Sized(78 * HexAspect, 78).PinLeft(26, 2).As(out Image label).With(Icon(groupMark, 50)),
                Label("", 42).Heavy().Outlined().Cover(100, 10, 34, 16).As(out TavikText text),
                Label(NoMove, 36, Palette.Faded).Heavy().Cover(34, 10, 34, 16).Named("No move").As(out TavikText empty).Hidden())
            .Clickable(Box(BattleSkin.MoveRing, Palette.White).Cover(-9, -6, -9, -6)).As(out Button button);

        // A panel that only shows moves must not look switched off.
        button.DimsWhenDisabled = false;
        // The face changes by swapping whole sprites, all three cut to the same shape and border,
        // so the slot keeps its outline in each state.
        return slot.With(new UIp_Btn_MoveSlot
        {
            img_Button = face, img_Label = label, txt_MoveName = text, btn_moveSlot = button,
            spr_DisabledMove = BattleSkin.MoveTooDear, spr_Selected = BattleSkin.MoveSelected,
            spr_noMoveAssignedToSlot = BattleSkin.MoveEmpty, txt_Empty = empty,
        });
    }

    /// <summary>A move's figures over its description, with a <see cref="UIp_Obj_MoveInfo"/>. It fills its parent unless sized.</summary>
    public static Node MoveInfo()
    {
        // The row of figures is fixed at 72 and the description fills what remains: in Dock, at a
        // height of 248, at most 166 after the gap of 10. The close button starts hidden, and Dock
        // leaves it so.
        Node panel = Column(gap: 10,
            Row(gap: 56,
                Row(gap: 8, ClassIcon(72).As(out UIp_Img_IcoClass primary), ClassIcon(72).As(out UIp_Img_IcoClass secondary)),
                Row(gap: 12, Caption("Power"), HitIcon().As(out UIp_Img_IcoHIT hit)),
                Row(gap: 12, Caption("Accuracy"), Icon(MoveMarks.Accuracy, 52), Label("").Heavy().As(out TavikText accuracy)),
                Row(gap: 12, Caption("GP"), Icon(StatMarks.GP, 52), Label("").Heavy().As(out TavikText cost)),
                AceIcon().As(out UIp_Img_IcoAce ace),
                IconButton("Close", Skin.Cross).Sized(72 * HexAspect, 72).Hidden().As(out Button cancel)).Tall(72),
            DescriptionBox().Fill().As(out UIp_Img_ClassDescriptionBox description));

        var info = panel.Add(new UIp_Obj_MoveInfo
        {
            icoClassPrimary = primary, icoClassSecondary = secondary, icoHit = hit, icoAce = ace, cancelButton = cancel,
            descriptionBox = description, gemPowerValueText = cost, icoACCValueText = accuracy,
        });
        // Hooked even while the button is hidden, so a host only has to show it.
        cancel.Clicked += info.OnCancel;
        return panel.Named("MoveInfo").Fill();
    }

    /// <summary>A hexagon with the previous or the next pony, and a <see cref="UIp_Btn_NextMoveset"/>.</summary>
    public static Node NeighbourPony(bool isPrevious, bool showsBattleRules = false)
    {
        // The width follows from the height through HexAspect, so a change here keeps the
        // hexagon's proportions.
        const float Height = 176;
        Node arrow = Icon(isPrevious ? Skin.ArrowLeft : Skin.ArrowRight, 52);
        // The three markers share one place at the foot of the tile, so only one can be read at a
        // time. No click handler is attached here; Dock adds its own to btn_NextMove.
        Node tile = Box(Skin.HexKnob, Palette.Neutral).Named(isPrevious ? "PreviousPony" : "NextPony").Sized(Height * HexAspect, Height)
            .With(
                PonyPicture(150, mini: true).PinCenter(0, 8).As(out UIp_Img_Pony pony),
                Marker("Shattered", GemIcons.Broken).As(out Node shattered),
                Marker("Frozen", ClassLooks.Ice.Icon).As(out Node frozen),
                Marker("Blocked", GlyphIcons.Lock).As(out Node blocked))
            .Clickable(Box(Skin.HexRing, Palette.White).Cover(-7)).As(out Button button)
            .With(isPrevious ? arrow.PinLeft(-26) : arrow.PinRight(-26));

        // It sits on the tile itself, so it takes in the picture, markers and arrow together.
        var fade = tile.Add(new UiGroup());
        // The lock marker goes in as obj_GPSpr, the counterpart of the shattered and frozen signs.
        return tile.With(new UIp_Btn_NextMoveset
        {
            Fade = fade, btn_NextMove = button, spr_Pony = pony, isPrevPony = isPrevious, ShowBattleDisabledStates = showsBattleRules,
            obj_ShatteredSpr = shattered, obj_FrozenSpr = frozen, obj_GPSpr = blocked, ShatteredColor = Color.Grey, FrozenColor = Palette.Sky,
        });

        static Node Marker(string name, Sprite sign) => Icon(sign, 72).Named(name).PinBottom(-6).Hidden();
    }
}
