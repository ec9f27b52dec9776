/*
 * Builds the team builder in its two modes, a versus match and the gem storage. Versus and
 * GemStorage both call Build, which lays out the page, adds the pop-ups, hands the parts to one
 * controller and has three helpers wire it: WireChoosing for the collection and the pony preview,
 * WireTeam for the team, presets and sub-screens, and KeepArrowsInPool for the arrow keys. Build
 * leaves only the Cancel click to its two callers, because it leads elsewhere in each mode. The
 * helpers read the controller's fields, so they run after page.Run.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Front;
using PonyTamer.Content.Screens.PopUps;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The team builder with everything that opens over it. It starts hidden and fills its parent.</summary>
public static class TeamBuilderScreen
{
    /// <summary>
    /// Used by the honeycomb's layout and by WireChoosing to find the end of a row; the two must
    /// agree.
    /// </summary>
    const int HexColumns = 7;
    /// <summary>
    /// The collection and the preview stand side by side and share PanelHeight; TeamHeight does the
    /// same for the pool row and the level points.
    /// </summary>
    const float HexHeight = 110, PanelHeight = 620, TeamHeight = 190, Gap = 14;

    /// <param name="back">Where Cancel leads from the first team.</param>
    /// <param name="partySelect">Shown when both teams are finished; it must lie in front of the builder.</param>
    public static UI_CustomizeMenu_Gems Versus(View back, View partySelect)
    {
        // No health item is null in this mode and the drop-team question exists, unlike in the gem
        // storage.
        UI_CustomizeMenu_Gems screen = Build(isGemStorage: false, out Button cancel);
        screen.view_partySelect = partySelect;
        // The view to go back to is captured here, because the controller has no field for it in
        // this wiring.
        cancel.Clicked += () => screen.OnCancelAsked(back);
        return screen;
    }

    public static UI_CustomizeMenu_Gems GemStorage()
    {
        UI_CustomizeMenu_Gems screen = Build(isGemStorage: true, out Button cancel);
        // The storage's Cancel needs no target view, so the controller's method is subscribed
        // directly.
        cancel.Clicked += screen.OnCancelGemStorage;
        return screen;
    }

    /// <summary>
    /// The mode decides three things here: whether the health item and the drop-team question are
    /// handed over or left null, whether the preset button and health label are active, and the
    /// pool's flags. For a versus match useBattleRules is true and allowPartySelection false; for
    /// the storage it is the other way round.
    /// </summary>
    static UI_CustomizeMenu_Gems Build(bool isGemStorage, out Button cancel)
    {
        // The hexes follow the enum's values, without None and with one hex for all the forms:
        // HasHex accepts Zuzarora itself before the form test could reject it. Further down
        // hexes[0] is handed over as zuzaroraFormPonyHex, so the lowest value that passes HasHex
        // has to be that species; reordering the enum or the filter would move it.
        UIp_Btn_PonyHex[] hexes = [.. Enum.GetValues<PonySelection>().Where(HasHex).Select(Hex)];
        // Badges from 1 to MAX_POOL_SIZE, so index 0 shows "1". The controller gets them as
        // hex_selectorsPool and their shine sweeps, in the same order, as hex_ShinyReflect; one
        // index serves both.
        Node[] numbers = [.. Enumerable.Range(1, Globals.MAX_POOL_SIZE).Select(PoolNumber)];
        Node selector = Box(Skin.HexRing, Palette.Sun).Named("Selector").Cover(1).With(Box(Skin.HexRing, Palette.Sun).Cover(5)).Hidden();
        // The badges and the selector are children of the panel and not of a hex, so they are not
        // tied to one species.
        Node collection = Panel(Honeycomb(HexColumns, HexHeight, hexes.Select(hex => hex.Node)).Gap(6)).Sized(920, PanelHeight).Padded(20)
            .With(numbers.Append(selector));

        // The title is built empty and picked out by its node name "Title", since the controller
        // supplies the wording.
        Node header = Header("",
            // The partner's line stands under the tamer's, as theirs: beside it, it read as the label of the pony shown below.
            Column(gap: 2,
                NameLine("Tamer name", TypeSize.Large, 68, out TavikText tamer, out Button editTamer),
                NameLine("Partner name", TypeSize.Small, 58, out TavikText partner, out Button editPartner)).AlignRight(),
            Box(Skin.Key, Palette.Blue).Named("Choose Preset").Sized(300, RowHeight)
                .With(Label("Choose Preset", 36).Heavy().Cover(20, 4, 20, 12).As(out TavikText presetsText)).Clickable().As(out Button presets),
            TextButton("Save as Preset").Wide(300).As(out Button savePreset)).As("Title", out TavikText title);
        (title.AutoSizeMax, title.FontSize) = (42, 42);

        // Select carries two texts, the pony's name and the action, and both go to the controller.
        // The chroma button starts hidden, and the moves are for viewing only.
        Node preview = Panel(
            Row(gap: 20,
                Spotlit(342).As(out UIp_Img_Pony portrait).With(CaptureGem().PinTopLeft().As(out UI_CaptureGem gem)),
                Column(gap: 10,
                    Row(gap: 14,
                        ClassLabel().As(out UIp_Obj_ClassLabel primary),
                        ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary),
                        Spring(),
                        Swapping("", TeamSkin.Plain).Named("Chroma").Sized(96, 72).Hidden().As(out Button chroma)
                            .With(Icon(GlyphIcons.Sparkle, 46).PinCenter(0, 3).As(out Node sparkle))).FillWidth().Tall(72),
                    Row(gap: 12,
                        Ability("Ability", out Button ability, out TavikText abilityText, out Node abilityMark),
                        Ability("Alternate ability", out Button alpha, out TavikText alphaText, out Node alphaMark)).FillWidth(),
                    Row(gap: 12,
                        TextButton("See Ultra", Palette.Violet).Named("Ultra").FillWidth().Tall(72).As(out Button ultra).As(out TavikText ultraText),
                        TextButton("Nickname").FillWidth().Tall(72).As(out Button nickname)).FillWidth().Tall(72),
                    Box(Skin.HexKey, Palette.Confirm).Named("Select").FillWidth().Tall(96).With(Row(
                        Label("", TypeSize.Large).Heavy().FillWidth().AlignLeft().As(out TavikText ponyName),
                        Label("Select").Heavy().As(out TavikText selectText)).Cover(64, 8, 64, 20))
                        .Clickable(Box(Skin.HexKeyRing, Palette.White).Cover(-7, -5, -7, -5)).Sounding(UiSounds.Confirm).As(out Button select))
                    .FillWidth()).FillWidth(),
            ChosenMoves(500, 24, UIp_Obj_MovesetButtons.TextStyle.None, selectable: false).As(out UIp_Obj_MovesetButtons moves))
            .Gap(10).Padded(36, 20).FillWidth().Tall(PanelHeight);

        // The level points area is itself a button. It has no field on the controller, so it is
        // passed to WireTeam as a separate argument. The health label is built in both modes and
        // switched off later for the storage.
        Node team = Row(gap: 16,
            PoolRow(206, TeamHeight).As(out UIp_Obj_PoolSelect pool),
            Column(gap: 12,
                EquipLabel(410).Named("Battle equip").As(out UIp_Obj_EquipLabel equip),
                EquipLabel(410, empty: NoHealthItem).Named("Health item").As(out UIp_Obj_EquipLabel health)),
            Column(gap: 10, Label("Level Points", 36).Heavy(), LevelPointsBar(36).As(out UIp_Bar_LevelPoints points), PointsLegend())
                .Named("Level Points").Padded(24, 0).FillWidth().Tall(TeamHeight).On(TeamSkin.Plain, Color.White).Clickable().As(out Button editPoints));

        // Cancel is assigned here as the out parameter, ahead of page.Run, which also takes it.
        // The captions of Cancel, Stats, BVs and Change Moves are kept as well, so the controller
        // can change them.
        Node commands = Group("Commands",
            Command("Cancel", Palette.Danger).Sounding(UiSounds.Back).PinLeft().As(out cancel).As(out TavikText cancelText),
            Row(Command("Stats", Palette.Blue).As(out Button stats).As(out TavikText statsText),
                Command("BVs", Palette.Gold).As(out Button bvs).As(out TavikText bvsText),
                Command("Change Moves", Palette.Flame).Wide(440).As(out Button changeMoves).As(out TavikText changeMovesText)),
            Command("Finished", Palette.Confirm).Sounding(UiSounds.Confirm).PinRight().As(out Button finished));

        // The body is inset by the header and footer heights plus one gap, which keeps it clear of
        // the title line above and the key hints below.
        Node page = Page("TeamBuilder",
            Column(gap: Gap, Row(gap: 20, collection, preview).FillWidth(), team.FillWidth(), commands)
                .Cover(Margin, HeaderHeight + Gap, Margin, FooterHeight + Gap),
            header, MenuParts.KeyHints());
        // The pop-ups are added to the page while this initializer is evaluated, so they are
        // already its children, after the body and in the order written, when Run receives the
        // controller. A null for obj_healthItem or view_dropTeam marks the storage, and code that
        // uses them has to allow for it.
        var screen = page.Run(new UI_CustomizeMenu_Gems
        {
            isGemStorageMode = isGemStorage, ponyHexes = hexes, zuzaroraFormPonyHex = hexes[0], hex_selector = selector,
            hex_selectorsPool = numbers, hex_ShinyReflect = [.. numbers.Select(number => number.Part<ShineSweep>())],
            txt_title = title, txt_header = tamer, txt_subHeader = partner, btn_humanNickname = editTamer, btn_ponyNickname = editPartner,
            txt_choosePreset = presetsText, btn_selectPreset = presets, btn_saveAsPreset = savePreset,
            obj_img_pony = portrait, captureGem = gem, obj_primaryClassLabel = primary, obj_secondaryClassLabel = secondary,
            btn_toggleChroma = chroma, obj_chromaImage = sparkle, spr_chromaOn = TeamSkin.Rose, spr_chromaOff = TeamSkin.Plain,
            btn_Ability = ability, txt_ability = abilityText, AbilityMark = abilityMark,
            btn_AbilityAlpha = alpha, txt_abilityAlpha = alphaText, AlphaMark = alphaMark,
            btn_toggleUltra = ultra, txt_toggleUltra = ultraText, btn_formName = nickname,
            btn_selectPony = select, txt_select = selectText, txt_selectPony = ponyName, obj_movesetButtons = moves,
            obj_PoolSelect = pool, obj_battleEquip = equip, obj_healthItem = isGemStorage ? null : health, BarLevelPoints = points,
            txt_cancel = cancelText, btn_stats = stats, txt_stats = statsText, btn_BVs = bvs, txt_BVs = bvsText,
            btn_changeMoves = changeMoves, txt_changeMoves = changeMovesText, btn_finished = finished,
            view_zuzaroraSelection = Add(PickerPopUps.FormPicker()),
            view_battleEquips = Add(LoadoutPopUps.Equips()),
            view_healthEquips = Add(LoadoutPopUps.Equips(healthItems: true)),
            view_namePreset = Add(PresetPopUps.Name()),
            view_selectePreset = Add(PresetPopUps.List()),
            view_dropTeam = isGemStorage ? null : Add(MessagePopUp("DropTeam").Part<UI_PopUp_Message>()),
            view_enterSingleValue = Add(NamePopUp(cancellable: true).Part<UI_PopUp_EnterSingleValue>()),
            view_cannotPreset = Add(Notice("PresetsFull", "No Room for More",
                $"You already have {Globals.MAX_SAVED_PRESETS} presets. Delete one to make room for this team.").Part<View>()),
            view_presetSaved = Add(Notice("PresetSaved", "Preset Saved", "", out TavikText savedText).Part<View>()),
            txt_presetSaved = savedText,
            view_incompatibleCustomization = Add(Notice("TeamChanged", "Team Adjusted",
                "Some ponies, moves or items didn't fit the battle rules, so they were swapped or left out.").Part<View>()),
        }, cancel);

        // Presets and the one health item belong to versus matches.
        screen.btn_selectPreset.Node.Active = health.Node.Active = pool.useBattleRules = !isGemStorage;
        (pool.animateSelected, pool.allowPartySelection) = (true, isGemStorage);
        // The wiring comes last because the helpers take the buttons from the controller's fields,
        // which the initializer has just set.
        WireChoosing(screen);
        WireTeam(screen, editPoints);
        KeepArrowsInPool(screen);
        return screen;

        // Puts a pop-up's node on the page and returns its component, so one expression can both
        // place it and fill a field.
        T Add<T>(T popUp) where T : Component => page.AddChild(popUp.Node).Part<T>();
    }

    static void WireChoosing(UI_CustomizeMenu_Gems screen)
    {
        screen.view.Showing += screen.View_Show;
        // Index pairs each hex with its position, and both are new in every pass, so the handlers
        // keep their own hex.
        foreach ((int i, UIp_Btn_PonyHex hex) in screen.ponyHexes.Index())
        {
            hex.Node.OnClick(() => screen.OnSelectPony(hex));
            // At the right end of a row the arrow goes on to Select. With seven columns these are
            // indexes 6, 13, 20 and so on, where i % 7 is 6.
            if (i % HexColumns == HexColumns - 1) hex.Node.Part<Button>().Right = screen.btn_selectPony;
        }
        // Select reports the press and the release apart from the finished click, so the
        // controller can follow how long the key is held.
        screen.btn_selectPony.Clicked += screen.OnReplace;
        screen.btn_selectPony.Pressed += screen.OnReplacePressDown;
        screen.btn_selectPony.Released += screen.OnReplacePressUp;
        screen.btn_toggleChroma.Clicked += screen.OnToggleChroma;
        screen.btn_toggleUltra.Clicked += screen.OnToggleUltra;
        // The two ability buttons share one method and differ only in the flag.
        screen.btn_Ability.Clicked += () => screen.OnChooseAbility(isAlternate: false);
        screen.btn_AbilityAlpha.Clicked += () => screen.OnChooseAbility(isAlternate: true);
        screen.btn_formName.Clicked += screen.OnEditFormName;
    }

    /// <summary>
    /// Subscribes the team row, the commands and the name buttons. The sub-screens are registered
    /// with Over and reach the controller through Value at the click.
    /// </summary>
    static void WireTeam(UI_CustomizeMenu_Gems screen, Button points)
    {
        var stats = screen.Node.Over(StatsScreen.Build);
        // In a versus match the sub-screens lock the pool slots beyond the rules' size, as the builder's own row does.
        bool followsRules = !screen.isGemStorageMode;
        // The flag is set inside the factory, so the page already follows the right rules when
        // OnSelectBVs receives it; the moves page below is treated alike.
        var bvs = screen.Node.Over(() =>
        {
            UI_CustomizeMenu_Stats page = BVScreen.Build();
            page.pool_select.useBattleRules = followsRules;
            return page;
        });
        var moves = screen.Node.Over(() =>
        {
            // Opened without an argument, so the editor is in its Pool mode.
            UI_CustomizeMenu_Moves page = MoveScreens.Editor();
            page.poolSelect.useBattleRules = followsRules;
            return page;
        });
        var levelPoints = screen.Node.Over(LoadoutPopUps.LevelPoints);
        screen.btn_stats.Clicked += () => screen.OnViewStats(stats.Value);
        screen.btn_BVs.Clicked += () => screen.OnSelectBVs(bvs.Value);
        screen.btn_changeMoves.Clicked += () => screen.OnChangeMoves(moves.Value);
        points.Clicked += () => screen.OnSelectLevelPoints(levelPoints.Value);
        screen.obj_battleEquip.btn_equip.Clicked += screen.OnShowBattleItemView;
        // In the gem storage obj_healthItem is null; the conditional access then skips the
        // subscription instead of throwing.
        screen.obj_healthItem?.btn_equip.Clicked += screen.OnShowHealthItemView;
        screen.btn_humanNickname.Clicked += screen.OnEditPlayerName;
        screen.btn_ponyNickname.Clicked += screen.OnEditPonyName;
        screen.btn_saveAsPreset.Clicked += screen.OnSaveAsPreset;
        screen.btn_finished.Clicked += screen.OnFinished;
        // Like Select, the preset button reports click, press and release separately.
        screen.btn_selectPreset.Clicked += screen.OnChoosePresetTeam;
        screen.btn_selectPreset.Pressed += screen.OnChoosePresetDown;
        screen.btn_selectPreset.Released += screen.OnChoosePresetUp;
    }

    /// <summary>
    /// The arrows keep to the pool's row, past its empty slots: at its right end they go on to the equip beside it, and
    /// Down leads to the pages of the chosen pony, never straight to Cancel, which a quick Z would then take.
    /// A pony's slot is chosen as the ring reaches it, as a tap chooses it, so the pony with the ring is the one the panel
    /// shows and the one that Stats, BVs and Change Moves open; an empty slot leaves the choice as it was.
    /// </summary>
    static void KeepArrowsInPool(UI_CustomizeMenu_Gems screen)
    {
        // Taken in the order of the pool's boxes, so an index here is also the slot number passed
        // on when a slot is focused.
        Button[] slots = [.. screen.obj_PoolSelect.obj_PoolBox.Select(box => box.btn_PartyBox)];
        foreach ((int i, Button slot) in slots.Index())
        {
            // In a row of six boxes, slots 0 to 4 lead to their right neighbour, and slot 5, where
            // i + 1 equals the length, to the battle equip.
            slot.Right = i + 1 < slots.Length ? slots[i + 1] : screen.obj_battleEquip.btn_equip;
            // The first slot has no neighbour on this side, so its Left is not touched.
            if (i > 0) slot.Left = slots[i - 1];
            slot.Down = screen.btn_stats;
            slot.Focused += () =>
            {
                // Slots that can't be used take the ring but make no call, which is why the choice
                // survives passing over them. The index belongs to this pass of the loop, so the
                // handler reports its own slot.
                if (slot.IsUsable) screen.obj_PoolSelect.Pool_Button_Click_Ignore_Duplicate(i);
            };
        }
    }

    // All the forms of Zuzarora share the first.
    static bool HasHex(PonySelection species) => species == PonySelection.Zuzarora || (species != PonySelection.None && !Globals.IsZuzaroraForm(species));

    /// <summary>
    /// Names the node after the species, as in "Zuzarora hex".
    /// </summary>
    static UIp_Btn_PonyHex Hex(PonySelection species) => Hex(species, $"{species} hex");

    /// <summary>
    /// The species' data comes from DataManager.shared, which must be ready by the time the Set
    /// action runs.
    /// </summary>
    static UIp_Btn_PonyHex Hex(PonySelection species, string name) => PonyHex(HexHeight).Named(name)
        .Set<UIp_Btn_PonyHex>(hex => hex.Rivarirud_Data = DataManager.shared.GetRivarirudData(species)).Part<UIp_Btn_PonyHex>();

    /// <summary>
    /// The shine sweep attached here is what Build collects for hex_ShinyReflect, so a badge must
    /// keep exactly this part. It starts hidden until the controller needs it.
    /// </summary>
    static Node PoolNumber(int number) => Picture(Skin.HexKnob, 48 * HexAspect, 48).Named("PoolNumber").Tinted(Palette.Blue).PinTopRight(-4, 8)
        .With(Label($"{number}", 28).Heavy().Outlined().PinCenter(0, 2)).With(new ShineSweep()).Hidden();

    /// <summary>
    /// The text's width is taken from TypeSize.Large whatever size is passed, so the smaller
    /// partner line has as much room as the tamer's.
    /// </summary>
    static Node NameLine(string name, float size, float pencil, out TavikText text, out Button edit) => Row(gap: 14,
        Label("", size).Heavy().Wide(TypeSize.Large * 9.5f).AlignRight().As(out text),
        IconButton(name, GlyphIcons.Pencil).Sized(pencil * HexAspect, pencil).As(out edit));

    /// <summary>
    /// The text starts at 58, clear of the check mark, which begins at 12 and is 40 wide and so
    /// ends at 52. DimsWhenDisabled is off, so the key keeps its full colour when it can't be
    /// pressed, and the mark tells the choice.
    /// </summary>
    static Node Ability(string name, out Button button, out TavikText text, out Node mark) =>
        Box(TeamSkin.Plain, Color.White).Named(name).FillWidth().Tall(72).With(
            Icon(Skin.Check, 40).Tinted(Palette.Mint).PinLeft(12, 3).As(out mark),
            Label("", TypeSize.Small).AlignLeft().Cover(58, 0, 12, 6).As(out text))
            .Clickable().As(out button).Set<Button>(key => key.DimsWhenDisabled = false);

    static Node PointsLegend() => Row(gap: 28, Label("HP", 28, Palette.Mint), Label("GP", 28, Palette.Sky), Label("BV", 28, Palette.Sun));

    /// <summary>
    /// Gives the commands a common size; a wider one, such as Change Moves at 440, overrides the
    /// width after the call.
    /// </summary>
    static Node Command(string text, Color color) => HexButton(text, color).Sized(330, 112);
}
