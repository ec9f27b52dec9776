/*
 * Fills the game's own widgets with catalogue data and sets them in as many states as fit on one
 * canvas. Build makes sure the game's master scene exists, writes two sides into the global player
 * caches, and then builds the tabbed pages and pop-ups that read them. Photograph works that
 * canvas by the texts on its buttons, so the labels in Build and PopUps must match the ones it
 * clicks.
 */
using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Screens.PopUps;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Settings;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>The game's own bars, rows, charts and pop-ups, on the real catalogue.</summary>
public sealed class GamePartsPage : GalleryPage
{
    /// <summary>
    /// Nine tabs of 230 with eight gaps of 4 take 2102 units in a row.
    /// </summary>
    const float TabWidth = 230;

    static readonly StatStage[] Stats = [StatStage.ATK, StatStage.EATK, StatStage.DEF, StatStage.EDEF, StatStage.SPD];

    /// <summary>
    /// Read on each use instead of being kept in a static field, so that nothing asks for the
    /// catalogue before Build has seen to the master scene.
    /// </summary>
    static DataManager Catalogue => DataManager.shared;

    static Pony_Data Simber => Species(PonySelection.Simber);

    public override Node Build()
    {
        // The gallery starts without the game, so the master scene is shown here, with no scene to
        // go on to. If the game already runs, for instance because the page was built before, it
        // is left as it is.
        if (!GameManager.IsRunning)
        {
            TextStyles.RegisterTags();
            SceneLoader.Show(nameof(Scenes.MasterScene), MasterScene.Build(Scenes.None));
        }
        // The sides come before the widgets, since some bars are given only a species or nothing
        // at all and depend on the global state that Side writes.
        Battle_PlayerData own = Side(Player.P1, PonySelection.Simber, PonySelection.Mauss, PonySelection.Lumani);
        Battle_PlayerData foe = Side(Player.P2, PonySelection.Orscina, PonySelection.Vinerva, PonySelection.Malduin);
        // Marks two of the foe's three ponies as having appeared and leaves the third unmarked, so
        // that both cases are there to be shown.
        foe.PartyHasSpawned[0] = foe.PartyHasSpawned[1] = true;
        // The first Surge move with power above zero; First throws if the catalogue has none. The
        // same move feeds the profile's icons and the charts.
        Moves_Data move = Catalogue.MovesDataArray.First(each => each is { PrimaryClass: MoveClass.Surge, POW: > 0 });

        Node[] pages = [Page("Team", Body(Profile(own, move), Numbers(), Hexes())), Page("Lists", Body(Moves(), Items())), Page("Charts", Charts(move, foe))];
        // Each tab takes its text from its page's node name and, when clicked, makes that page
        // active and the others inactive.
        Node tabs = Row(pages.Select(page => TextButton(page.Name, onClick: () => Array.ForEach(pages, each => each.Active = each == page))));
        pages[0].Open();
        return Canvas("GameParts", CanvasOrder.Menus, [.. pages, .. PopUps(tabs)]);
    }

    protected override void Photograph(Driver driver)
    {
        // No click is needed, since Build has opened the first page. The later pictures depend on
        // this order, each starting from what the one before left on screen.
        Picture("team", null);
        Picture("lists", "Lists");
        Picture("charts", "Charts");
        Picture("effects", "Match-ups / Effects");
        // The capture is played over the charts and gets six seconds before its picture, then two
        // more before the pop-ups are opened.
        Picture("capture", "Capture", seconds: 6);
        driver.Seconds(2);
        // Each pair is the tab that opens a pop-up and the button that closes it. Closing it
        // before the next round keeps one pop-up out of the next one's picture.
        foreach (var (popUp, close) in ((string, string)[])[("Message", "No"), ("Name", "Cancel"), ("Volume", "Cancel"), ("Item", "Back")])
        {
            Picture(popUp.ToLowerInvariant(), popUp);
            driver.Click(close);
        }

        void Picture(string name, string? button, float seconds = 0.5f)
        {
            if (button is not null) driver.Click(button);
            driver.Seconds(seconds);
            // Name is the class name in kebab case less its last word, so the pop-up tab Message
            // gives "game-parts-message".
            driver.Screenshot($"{Name}-{name}");
        }
    }

    static Pony_Data Species(PonySelection species) => Catalogue.PonyDataArray.First(pony => pony.PonySelection == species);

    /// <summary>
    /// Needs a party of at least three: the first is hurt, the second is left alone and the third
    /// has fainted.
    /// </summary>
    static Battle_PlayerData Side(Player player, params PonySelection[] party)
    {
        PlayerCache owner = Globals.GetPlayerCache(player);
        // The cache is global and outlives the page, so it is cleared first; otherwise a second
        // build would add to the party of the first.
        owner.ResetData();
        (owner.Level, owner.HPLevel, owner.GPLevel, owner.BVLevel, owner.CurrentGP) = (38, 16, 10, 12, 23);
        foreach (PonySelection species in party)
        {
            owner.SetPonyCaught(species, CaptureGems.Capture_Gem);
            owner.AddPonyToPool(species);
            owner.AddPonyToParty(species);
        }
        // This is a change to the HP, not a new value: the lead loses 20 on the player's side and
        // 70 on the foe's. The third pony's HP below is set outright.
        owner.ModifyPonyHP(party[0], player == Player.P1 ? -20 : -70);
        owner.SetPonyHP(party[2], 0);
        // The two nulls stand where a battle passes the pony's view and node; there is no
        // combatant here, only data for the widgets.
        return new(player, null, null, Species(party[0]));
    }

    /// <summary>
    /// The picture, class labels and hit icon use Simber whatever side is passed, so they agree
    /// with the bars only for a side that Simber leads. The malady label is given its malady
    /// directly; the side itself is not poisoned.
    /// </summary>
    static Node Profile(Battle_PlayerData side, Moves_Data move) => Panel(
        PonyPicture(280).Set<UIp_Img_Pony>(pony => pony.DisplayPony(Simber)),
        Row(gap: 8, Class(Simber.PrimaryClass, true), Class(Simber.SecondaryClass, false)),
        HPBar().Set<UIp_Bar_HP>(bar => bar.UpdateUI(side.Species)),
        GPBar().Set<UIp_Bar_GP>(bar => bar.UpdateUI()),
        Row(PartyGems().Set<UIp_Img_PartyGems>(gems => gems.UpdateUI(side)), MaladyOrb().Set<UIp_Img_MaladyOrb>(orb => orb.UpdateUI(side))),
        MaladyLabel().Set<UIp_Img_Malady>(label => label.UpdateUI(Maladies.BadlyPoisoned, PonySelection.None)),
        Row(
            HitIcon().Set<UIp_Img_IcoHIT>(hit => hit.UpdateUI(Simber, move)),
            AccuracyIcon().Set<UIp_Img_ACC>(accuracy => accuracy.UpdateUI(move)),
            AceIcon()),
        DescriptionBox(150).Set<UIp_Img_ClassDescriptionBox>(box => box.SetMovesData(move)),
        Scanline()).Gap(18).Fill().Share(0.95f);

    static Node Class(MoveClass moveClass, bool primary) =>
        ClassLabel(primary).Set<UIp_Obj_ClassLabel>(label => label.UpdateUI(Catalogue.GetClassData(moveClass)));

    /// <summary>
    /// The foe's GP bar is handed its numbers, 7 and 50, while the player's bar gets none.
    /// </summary>
    static Node Numbers() => Panel(
    [
        .. Stats.Select(stat => BVBar(stat).Set<UIp_Bar_BV>(bar => bar.SetPonyData(Simber))),
        Divider(),
        .. Stats.Select(stat => StatBar(stat).Set<UIp_Bar_StatusStat>(bar => bar.SetPony(Simber))),
        Divider(),
        LevelPointsBar().Set<UIp_Bar_LevelPoints>(bar => bar.UpdateUI(Globals.player1)),
        HPBar(Player.P2, fromRight: true).Set<UIp_Bar_HP>(bar => bar.UpdateUI(PonySelection.Orscina)),
        GPBar(Player.P2, fromRight: true).Set<UIp_Bar_GP>(bar => bar.UpdateUI(7, 50)),
    ]).Gap(13).Fill().Share(1.2f);

    static Node Hexes()
    {
        Globals.player1.SetPonySeen(PonySelection.Orscina);
        // The index counts from 0 after the skip, so array entry 19 is the one hex outside the
        // Rivarirud and entry 21 the selected one. Select is lazy: the hexes are made when
        // Honeycomb goes through them.
        IEnumerable<Node> hexes = Catalogue.RivarirudDataArray.Skip(19).Take(12).Select((page, i) =>
            PonyHex(180, named: true).Set<UIp_Btn_PonyHex>(hex =>
            {
                (hex.Rivarirud_Data, hex.isInRivarirud) = (page, i > 0);
                hex.SetSelected(i == 2);
            }));
        IEnumerable<Node> minis = Catalogue.PonyDataArray.Skip(20).Take(3).Select(species =>
            PonyPicture(140, mini: true).Set<UIp_Img_Pony>(pony => pony.DisplayPony(species)));
        return Panel(Honeycomb(3, 180, hexes), Row(minis), Row(gap: 8, Class(MoveClass.Light, true), Class(MoveClass.Basic, false))).Fill();
    }

    /// <summary>
    /// Eight rows show the states side by side: row 1 is assigned, row 3 selected and row 4 a tutor
    /// move, counting from 0.
    /// </summary>
    static Node Moves() => Panel(MoveListHeader(), ScrollList(Simber.PossibleLearnedMoves.Take(8).Select((entry, i) =>
        MoveRow().Set<UIp_Btn_ListedMove>(row =>
        {
            row.SetMoveGroup(i == 4 ? MoveGroup.Tutor : MoveGroup.Lite);
            row.SetMove(Simber, entry);
            // Rows 0 to 5 are clamped to state 0; row 6 gets 1 and row 7 gets 2.
            row.SetVisibleState((UIp_Btn_ListedMove.VisibleState)Math.Clamp(i - 5, 0, 2));
            row.SetCurrentlyAssigned(i == 1);
            if (i == 3) row.SetSelected();
        })))).Gap(4).Fill().Share(1.5f);

    static Node Items()
    {
        IEnumerable<Node> rows = Catalogue.BattleEquipsDataArray.Take(6).Select((equip, i) => ItemRow().Set<UIp_Btn_ListedItem>(row =>
        {
            // Row 0 has no equip, so the first catalogue entry is not shown. Rows 1, 2 and 4 are
            // equipped, selected and sold out in turn; rows 3 and 5 stay plain.
            row.SetupButton(i == 0 ? null : equip, null);
            row.SetIsEquiped(i == 1);
            row.SetIsSoldOut(i == 4);
            if (i == 2) row.SelectItem();
        }));
        IEnumerable<Node> arenas = Enumerable.Range(0, 3).Select(i => ArenaBox(216).Set<UIp_Btn_ArenaBox>(tile =>
        {
            // Tile 0 has no arena, tile 1 gets Meadow itself (Meadow + 1 - 1) and tile 2 the value
            // after it. The same index picks the display type, so each tile shows another one.
            tile.BattleSceneData = i == 0 ? null : Catalogue.GetBattleSceneData(BattleLocations.Meadow + i - 1);
            tile.Display = (UIp_Btn_ArenaBox.DisplayType)i;
            tile.SetSelected(i == 1);
        }));
        return Panel(ScrollList(rows), Row(arenas)).Fill();
    }

    static Node Charts(Moves_Data move, Battle_PlayerData foe)
    {
        return Body(Chart(simplified: false), Chart(simplified: true));

        Node Chart(bool simplified) => Panel(MatchupChart(simplified, withDetails: !simplified).Set<UIp_Obj_ClassMatchupChart>(chart =>
        {
            chart.EnableSideTitle(true);
            chart.SetMoveData(move);
            chart.UpdateUI(move, foe);
        }));
    }

    /// <summary>
    /// Adds the pop-ups' buttons to the row of page tabs and returns that row with the pop-ups, all
    /// to be placed on the canvas.
    /// </summary>
    static Node[] PopUps(Node tabs)
    {
        // Made first because the health item pop-up needs it, and also listed below so that its
        // node is on the canvas.
        UI_PopUp_PartySelect picker = PickerPopUps.PartySelect();
        Node[] popUps =
        [
            CaptureBox().As(out Obj_CaptureBox capture),
            MessagePopUp().As(out UI_PopUp_Message message),
            NamePopUp(cancellable: true).As(out UI_PopUp_EnterSingleValue name),
            VolumePopUp().As(out View volume),
            HealthItemPopUp(picker).As(out UI_Popup_UseHealthItem item),
            picker.Node,
        ];
        message.SetTitleAndMessage("Overwrite", "Fire Fang?", "A Mini Tutor taught this move. Replace it, and it is gone for good.", shown => shown.Hide());
        item.SetHealthItem(Player.P1, HealthCaps.Super_Oats);
        // The six buttons join the three page tabs before the loop below, so that it narrows all
        // nine.
        tabs.With(
            TextButton("Capture", Palette.Teal, () => capture.Play(Catalogue.CaptureGemsDataArray[2], 1)),
            TextButton("Message", Palette.Teal, message.Show),
            TextButton("Name", Palette.Teal, () => name.Show(PonySelection.Orscina, "Name this New Form", "Orscina", null)),
            TextButton("Volume", Palette.Teal, () => volume.Show()),
            TextButton("Item", Palette.Teal, () => item.view.Show()),
            TextButton("Party", Palette.Teal, () =>
            {
                picker.view.Show();
                picker.View_Show(null);
            }));
        // Nine tabs of the theme's width are wider than the screen; a little narrower, they all fit.
        foreach (Node tab in tabs.Children) tab.Wide(TabWidth);
        return [tabs.Gap(4).PinTop(40), .. popUps];
    }
}
