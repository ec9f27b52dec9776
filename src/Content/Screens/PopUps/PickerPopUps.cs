using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.PopUps;

/// <summary>The pop-ups that ask for one pony of the party or of the pool. Each fills its parent, dims it, and starts hidden.</summary>
public static class PickerPopUps
{
    const float PoolBoxWidth = 230, PoolBoxHeight = 250;
    const int PoolColumns = 3;
    const float FormHexHeight = 150;
    const int FormColumns = 10;

    /// <summary>
    /// A <see cref="UI_PopUp_PartySelect"/>: the boxes "Party 1" to "Party 3" over the team's GP. "Yes" confirms, "No" answers
    /// nothing; the caller closes it.
    /// </summary>
    public static UI_PopUp_PartySelect PartySelect(string name = "PartySelect")
    {
        UIp_Obj_PartyBox[] boxes = [.. Enumerable.Range(1, Globals.MAX_PARTY_SIZE).Select(PartyBoxNamed)];
        Node popUp = Modal(name, 1400,
            PopUpTitle("Choose a Pony").As(out TavikText title),
            PopUpText("").As(out TavikText message),
            Row(gap: 24, boxes.Select(box => box.Node)),
            Row(gap: 20, Label("GP", TypeSize.Large, Palette.Sky).Heavy(), GPBar(height: 34).FillWidth().As(out UIp_Bar_GP gp))
                .Named("GP").FillWidth().As(out Node gpRow),
            Buttons(out Button yes, out Button no, out Button carryOn, out _));

        var picker = popUp.Add(new UI_PopUp_PartySelect
        {
            TitleText = title, MessageText = message, YesButton = yes, NoButton = no, ContinueButton = carryOn, confirmButton = yes,
            partyBox_Slot1 = boxes[0], partyBox_Slot2 = boxes[1], partyBox_Slot3 = boxes[2], gpBar = gp, gpBarObject = gpRow,
            DefaultSelectedObject = boxes[0].Node, DefaultCancelSelectable = no,
        });
        foreach ((int slot, UIp_Obj_PartyBox box) in boxes.Index()) box.btn_PartyBox.Clicked += () => picker.OnSelectIndex(slot);
        return Wire(picker, yes, no, carryOn, undo: null, columns: Globals.MAX_PARTY_SIZE);
    }

    /// <summary>
    /// A <see cref="UI_PopUp_PoolSelect"/>: the pony on offer beside the row "Pool 1" to "Pool 6". A tap on the row is the
    /// choice; without "Continue" it also puts the pony on offer into that slot, until "Undo" or "No" takes it back.
    /// </summary>
    public static UI_PopUp_PoolSelect PoolSelect(string name = "PoolSelect")
    {
        // Wide enough for the pony on offer beside the row, and no wider: the bag shows the row alone.
        Node popUp = Modal(name, 1400,
            PopUpTitle("Choose a Pony").As(out TavikText title),
            PopUpText("").As(out TavikText message),
            Row(gap: 36,
                Spotlit(300).As(out Node spotlight).As(out UIp_Img_Pony offered),
                PoolRow(PoolBoxWidth, PoolBoxHeight, showsHP: true, columns: PoolColumns).As(out UIp_Obj_PoolSelect row)),
            Buttons(out Button yes, out Button no, out Button carryOn, out Button undo));
        (row.allowPoolSwap, row.allowPartySelection, row.showBVValueIndicator) = (false, false, false);

        UIp_Obj_PoolBox[] boxes = row.obj_PoolBox;
        // The picker draws the boxes itself, past the row, so they are told here to name each pony as the player did.
        foreach (UIp_Obj_PoolBox box in boxes) box.showFormNickname = row.showFormNickname;
        var picker = popUp.Add(new UI_PopUp_PoolSelect
        {
            TitleText = title, MessageText = message, YesButton = yes, NoButton = no, ContinueButton = carryOn, confirmButton = yes,
            UndoButton = undo, PonyImage = offered, DisplayPonyObject = spotlight, poolSelectObject = row,
            partyBox_Slot1 = boxes[0], partyBox_Slot2 = boxes[1], partyBox_Slot3 = boxes[2],
            partyBox_Slot4 = boxes[3], partyBox_Slot5 = boxes[4], partyBox_Slot6 = boxes[5],
            DefaultSelectedObject = boxes[0].Node, DefaultCancelSelectable = no,
        });
        return Wire(picker, yes, no, carryOn, undo, columns: PoolColumns);
    }

    // Up and Down name their way, for the picker keeps them from the toolkit: down a column to the buttons and back up.
    /// <summary>
    /// A <see cref="UI_PopUp_ZuzaroraPicker"/>: a hex for each form beside the chosen one, its class and its chroma switch. "Done"
    /// closes it.
    /// </summary>
    public static UI_PopUp_ZuzaroraPicker FormPicker(string name = "FormPicker")
    {
        Node[] hexes = [.. Globals.zuzaroraForms.Select(form => PonyHex(FormHexHeight, named: true).Named(form.ToString()))];
        Node selector = Box(Skin.HexRing, Palette.Sun).Named("Selector").Sized(FormHexHeight * HexAspect + 16, FormHexHeight + 16).Hidden();
        Node popUp = Modal(name, 1960,
            PopUpTitle("Choose a Form"),
            Row(gap: 40,
                Column(gap: 16,
                    Spotlit(340).As(out UIp_Img_Pony pony),
                    Row(gap: 16, ClassIcon(64).As(out UIp_Img_IcoClass icon), Label("", TypeSize.Large).Heavy().As(out TavikText formName)),
                    Box(TeamSkin.Plain, Color.White).Named("Chroma").Sized(340, RowHeight).As(out Image chromaFace).With(
                        Label("", 36).Heavy().Outlined().Cover(20, 4, 20, 12).As(out TavikText chromaText)).Clickable().As(out Button chroma))
                    .Wide(380),
                Honeycomb(FormColumns, FormHexHeight, hexes).Gap(6).With(selector)),
            HexButton("Done", Palette.Confirm).As(out Button done)).As(out View view);

        UIp_Btn_PonyHex[] formHexes = [.. hexes.Select(hex => hex.Part<UIp_Btn_PonyHex>())];
        foreach ((Node node, UIp_Btn_PonyHex hex) in hexes.Zip(formHexes))
        {
            hex.Rivarirud_Data = DataManager.shared.GetRivarirudData(EnumNames.ParseOr<PonySelection>(node.Name));
        }
        var picker = popUp.Add(new UI_PopUp_ZuzaroraPicker
        {
            icon = icon, txt_name = formName, txt_chroma = chromaText, img_chroma = chromaFace, img_pony = pony, btn_chroma = chroma,
            spr_chromaOn = TeamSkin.Rose, spr_chromaOff = TeamSkin.Plain, hex_selector = selector, ponyHexes = formHexes,
        });
        foreach (UIp_Btn_PonyHex hex in formHexes) hex.Node.Require<Button>().Clicked += () => picker.OnSelectPony(hex);
        chroma.Clicked += picker.OnToggleChroma;
        done.Clicked += () => view.Hide();
        popUp.With(new ModalKeys { DefaultSelectedObject = formHexes[0].Node, DefaultCancelSelectable = done });
        return picker;
    }

    static T Wire<T>(T picker, Button yes, Button no, Button carryOn, Button? undo, int columns) where T : UI_PopUp_PartySelect
    {
        yes.Clicked += picker.Confirm_Click;
        carryOn.Clicked += picker.Confirm_Click;
        no.Clicked += picker.OnCancel;
        undo?.Clicked += picker.OnUndo;

        Button[] boxes = [.. picker.GetPonyBoxes().Select(box => box.btn_PartyBox)];
        foreach ((int slot, Button box) in boxes.Index())
        {
            box.Down = slot + columns < boxes.Length ? boxes[slot + columns] : yes;
            if (slot >= columns) box.Up = boxes[slot - columns];
        }
        yes.Down = carryOn;
        foreach (Button? button in (Button?[])[yes, no, carryOn, undo]) button?.Up = boxes[^columns];
        return picker;
    }

    static Node Buttons(out Button yes, out Button no, out Button carryOn, out Button undo) => Row(gap: 40,
        HexButton("Yes", Palette.Confirm).As(out yes),
        TextButton("Undo").Wide(260).As(out undo).Hidden(),
        HexButton("No", Palette.Danger).As(out no),
        HexButton("Continue", Palette.Confirm).As(out carryOn).Hidden());

    static UIp_Obj_PartyBox PartyBoxNamed(int number) => PartyBox().Named($"Party {number}").Part<UIp_Obj_PartyBox>();
}
