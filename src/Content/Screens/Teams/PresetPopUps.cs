/*
 * Builds the pop-up that names and saves a team and the one that lists saved teams. Each lays out
 * a Modal, gives its parts to a controller through Run, and then wires the buttons. The naming
 * pop-up holds a second controller on its team preview, which is refreshed whenever the pop-up
 * shows. The list makes its rows through PresetRow, which in turn makes the small pony boxes with
 * PresetBox and the side buttons with Tool. A row carries both a saved team's content and the
 * random team's, and its controller is given both to switch between.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The pop-ups that save and load teams.</summary>
static class PresetPopUps
{
    // Unlike a saved team, the random one is taken as soon as it is chosen, so its row says so before the list closes under the pointer.
    const string RandomTeamHint = "Let the dice pick the ponies, moves and items. Taken at once, no Confirm needed.";

    /// <summary>
    /// The Box pair sizes a pony in a listed row, the Preview pair a pony in the naming pop-up. The
    /// row's height follows from BoxHeight: 160 + 20 = 180.
    /// </summary>
    const float BoxWidth = 144, BoxHeight = 160, PreviewWidth = 180, PreviewHeight = 170;

    public static UI_PopUp_NamePreset Name()
    {
        Node popUp = Modal("NamePreset", 1400,
            PopUpTitle("Name This Team"),
            PoolRow(PreviewWidth, PreviewHeight, wired: false).As(out UIp_Obj_PoolSelect team),
            TextField("").Wide(640).FocusedFirst().As(out TextField field).As("Placeholder", out TavikText placeholder),
            NameHint(),
            Choice("OK", out Button yes, "Cancel", out Button cancel));
        var screen = popUp.Run(new UI_PopUp_NamePreset { txtField_name = field, txt_placeholder = placeholder, yesButton = yes.Node }, cancel);
        // This second controller sits on the preview's own node and works on the same pool row,
        // apart from the screen that handles the name.
        var preview = team.Node.Add(new UI_PopUp_SavePreset { ponyPool = team });

        // The team about to be saved, to be looked at and not touched: no slot is lit, and the pointer and the keys pass it by.
        team.allowPoolSwap = true;
        team.Node.Add(new UiGroup { Interactable = false, BlocksPointer = false });
        // The player is read at each showing, not at build time, when none may have been set.
        // SetPlayer has to come before View_Show, so that the preview is drawn for the team now
        // being saved.
        popUp.Part<View>().Showing += () =>
        {
            preview.SetPlayer(screen.player);
            preview.View_Show();
        };
        field.Changed += _ => screen.OnTextDidChange();
        // Submitting the text presses OK itself, so the sound, the saving and the closing run just
        // as they do for a click.
        field.Submitted += _ => yes.Click();
        // OnYes is hooked up ahead of Hide, so the name is handled before the pop-up closes.
        yes.Node.Sounding(UiSounds.Saved).OnClick(screen.OnYes).OnClick(() => screen.view.Hide());
        cancel.Clicked += () => screen.view.Hide();
        return screen;
    }

    public static UI_PopUp_SelectPreset List()
    {
        Node popUp = Modal("Presets", 2100,
            PopUpTitle("Choose a Preset Team"),
            PagedList(out ScrollView rows).Tall(740),
            Choice("Confirm", out Button confirm, "Cancel", out Button cancel));
        // PresetRow is passed as a method, so the controller can make as many rows as there are
        // presets. The Confirm caption is handed over too, which lets the controller reword it.
        var screen = popUp.Run(new UI_PopUp_SelectPreset
        {
            template_presetBox = PresetRow, scrollRect = rows, btn_Confirm = confirm, txt_confirm = confirm.Node.Part<TavikText>(),
        }, cancel);

        // Confirm only reports to the controller, while Cancel hides the view directly; closing
        // after a choice is left to OnChoosePreset.
        confirm.Clicked += screen.OnChoosePreset;
        cancel.Clicked += () => screen.view.Hide();
        return screen;
    }

    /// <summary>
    /// Builds a blank row. Names, ponies and items are filled in later through the fields given to
    /// the controller.
    /// </summary>
    static UIp_Obj_ListedPreset PresetRow()
    {
        UIp_Obj_PoolBoxPreset[] boxes = Slots<UIp_Obj_PoolBoxPreset>(_ => PresetBox());
        // The team and the dice both cover the same key, so only one of them should be active at a
        // time; they go to the controller as normalContent and randomContent.
        Node team = Row(gap: 10,
            Column(gap: 4, Label("", 36).Heavy().FillWidth().As(out TavikText name), Label("", 28).As(out TavikText number)).FillWidth(),
            Row(gap: 6, boxes.Select(box => box.Node)).With(new UIp_Obj_PoolPreset { poolBoxes = boxes }).As(out UIp_Obj_PoolPreset preview),
            Column(gap: 8,
                EquipLabel(320, 72, interactable: false).As(out UIp_Obj_EquipLabel equip),
                EquipLabel(320, 72, interactable: false, NoHealthItem).As(out UIp_Obj_EquipLabel health))).Cover(16, 0, 16, 0);
        Node dice = Row(gap: 32, Icon(GlyphIcons.Dice, 110).Tinted(Palette.Sun),
            Column(gap: 0, Heading("Random Team"), Caption(RandomTeamHint)).AlignLeft()).Cover();

        Node key = Box(Skin.Round, Color.White).Named("Preset").As(out Image background).With(team, dice).Clickable();
        // The three tools stand beside the key and not inside it, so moving or deleting a preset
        // is not also a click that selects it.
        var row = Row(gap: 10, key,
            Tool("Move up", Skin.ArrowUp, Palette.Neutral, out Button up),
            Tool("Move down", Skin.ArrowDown, Palette.Neutral, out Button down),
            Tool("Delete", GlyphIcons.Trash, Palette.Danger, out Button delete)).Named("PresetRow").FillWidth().Tall(BoxHeight + 20)
            .Add(new UIp_Obj_ListedPreset
            {
                txt_presetName = name, txt_index = number, obj_battleEquipLabel = equip, obj_healthEquipLabel = health, obj_poolPreset = preview,
                img_background = background, btn_select = key.Part<Button>(), btn_moveUp = up, btn_moveDown = down, btn_delete = delete,
                randomContent = dice, normalContent = team,
            });

        // isRandomPreset is tested at the click because the row does not know what it stands for
        // while it is being built.
        key.OnClick(() =>
        {
            if (row.isRandomPreset) row.OnRandomTeam();
            else row.OnSelect();
        });
        up.Clicked += row.OnMoveUp;
        down.Clicked += row.OnMoveDown;
        delete.Clicked += row.OnDelete;
        return row;
    }

    /// <summary>
    /// The pictures start empty and the name blank. The inner sizes follow BoxWidth: at 144 the
    /// pony is 136 wide and its name 140, so both stay within the box.
    /// </summary>
    static Node PresetBox() => Box(null, Color.White).Sized(BoxWidth, BoxHeight).As(out Image background).With(
        Icon(null, BoxWidth - 8).PinTop(-4).As(out Image pony),
        Label("", TypeSize.Tiny).Outlined().Sized(BoxWidth - 4, 32).PinBottom(10).As(out TavikText name),
        Icon(null, 36).PinTopLeft(6, 6).As(out Image group)).With(new UIp_Obj_PoolBoxPreset
        {
            img_background = background, spr_enabledBackground = TeamSkin.Plain, spr_disabledBackground = TeamSkin.Hollow,
            img_outlinedPony = pony, txt_ponyName = name, spr_BVGroup = group, bvGroupSpriteDictionary = TeamSkin.BVMarks,
        });

    static Node Tool(string name, Sprite icon, Color color, out Button button) => IconButton(name, icon, color).Sized(88 * HexAspect, 88).As(out button);
}
