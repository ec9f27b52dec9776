/*
 * Builds two pop-ups for the team: a list to pick an equip or health item from, and the sharing
 * out of level points between HP, GP and BV. Both follow one path: a Modal is laid out, its
 * controls are caught in out variables, a screen component is run on it with those references, and
 * the buttons are attached last. In the points pop-up, Share makes a row and returns its controls
 * as a Stat, which LevelPoints passes to the screen and WalkAsLaidOut links for the keys.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Catalogue.Lessons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamPages;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The pop-ups for what a whole team carries. They start hidden and fill their parent.</summary>
public static class LoadoutPopUps
{
    public const string TeamEquipHint = "One equip for the whole team: every pony that battles carries it.";
    public const string TeamPointsHint = "The tamer's points, shared by the whole team: every pony's HP, GP and BVs follow them.";

    /// <summary>
    /// Both backings go to the screen whichever list is shown, so that it can set the one it needs.
    /// The panel itself is first drawn with EquipBacking, even for health items.
    /// </summary>
    static readonly Sprite EquipBacking = TeamSkin.Deep(Palette.Violet), HealthBacking = TeamSkin.Deep(Palette.Rose);

    /// <summary>Show its view, then call <c>View_Show</c>; both buttons close it.</summary>
    public static UI_PopUp_BattleEquips Equips(bool healthItems = false)
    {
        // The side carries one equip, so every pony that goes out battles with it; the pony shown beside the picker does not own it.
        Node teamEquip = Caption(TeamEquipHint).Named("Team equip");
        // The caption speaks of the one battle equip, which does not hold for the list of health
        // items.
        if (healthItems) teamEquip.Hidden();
        Node popUp = Modal(healthItems ? "HealthItems" : "BattleEquips", 1760,
            PopUpTitle("").As(out TavikText title),
            teamEquip,
            Row(PagedList(out ScrollView rows),
                Column(gap: 16,
                    Icon(null, 200).As(out Image icon),
                    Label("", TypeSize.Large).Heavy().FillWidth().As(out TavikText name),
                    Paragraph("", 36).FillHeight().AlignCenter().As(out TavikText description))
                    .Padded(36).Wide(680).FillHeight().On(EquipBacking, Color.White).As(out Image backing)).FillWidth().Tall(660),
            Choice("Yes", out Button yes, "Cancel", out Button cancel));
        // listItemTemplate is a factory, not a finished row: each call makes a new row whose Right
        // key leads to "Yes", so the list can be left from any row it makes. The tutorial is given
        // for battle equips only.
        var screen = popUp.Run(new UI_PopUp_BattleEquips
        {
            txt_title = title, txt_itemName = name, txt_itemDescription = description, img_itemIcon = icon, spr_emptyIcon = GemIcons.Empty,
            img_Background = backing, spr_BackgroundEquip = EquipBacking, spr_BackgroundHealthItem = HealthBacking, scrollRect = rows,
            listItemTemplate = () => ItemRow().Set<Button>(row => row.Right = yes).Part<UIp_Btn_ListedItem>(), btn_yes = yes,
            shouldShowHealthEquips = healthItems, TutorialBattleEquips = healthItems ? null : TutorialBook.BattleEquips,
        }, cancel);

        // The choice is attached before the hiding, so that the screen takes the selected row
        // while the view is still open. "Cancel" only hides, and selects nothing.
        yes.Node.Sounding(UiSounds.Equip).OnClick(screen.OnSelectBattleEquip).OnClick(() => screen.view.Hide());
        cancel.Clicked += () => screen.view.Hide();
        return screen;
    }

    /// <summary>
    /// Lets the player share level points between three stats. Unlike in Equips, "Cancel" here goes
    /// through the screen's OnCancel, and "Apply" through OnApply; neither hides the view from
    /// here.
    /// </summary>
    public static UI_PopUp_LevelPoints LevelPoints()
    {
        Node popUp = Modal("LevelPoints", 1600,
            PopUpTitle("Level Points"),
            Caption(TeamPointsHint).Named("Team points"),
            LevelPointsBar(52).As(out UIp_Bar_LevelPoints bar),
            Column(gap: 14,
                Share("HP", Palette.Mint, out Stat hp),
                Share("GP", Palette.Sky, out Stat gp),
                Share("BV", Palette.Sun, out Stat bv)).FillWidth(),
            Choice("Apply", out Button apply, "Cancel", out Button cancel));
        // The three stats have controls of the same types, so a mixed-up pair, such as the GP
        // slider under HPSlider, would still compile. Keep each prefix with its own Stat.
        var screen = popUp.Run(new UI_PopUp_LevelPoints
        {
            DisplayMode = UI_PopUp_LevelPoints.Mode.LockMode, BarLevelPoints = bar,
            HPPercentText = hp.Percent, GPPercentText = gp.Percent, BVPercentText = bv.Percent,
            HPSlider = hp.Slider, GPSlider = gp.Slider, BVSlider = bv.Slider,
            HPSliderNull = hp.Outline, GPSliderNull = gp.Outline, BVSliderNull = bv.Outline,
            HPDescriptionText = hp.Description, GPDescriptionText = gp.Description, BVDescriptionText = bv.Description,
            HPToggle = hp.Lock, GPToggle = gp.Lock, BVToggle = bv.Lock,
            HPButtonSprite = TeamSkin.Leaf, GPButtonSprite = TeamSkin.Blue, BVButtonSprite = TeamSkin.Gold,
            HPButtonImage = hp.Light, GPButtonImage = gp.Light, BVButtonImage = bv.Light,
            HPButtonText = hp.MaxText, GPButtonText = gp.MaxText, BVButtonText = bv.MaxText,
        }, cancel);

        // The loop variable is new in each round, so each handler keeps its own stat. The new
        // value is ignored, and the screen is given the control that changed, by which it can tell
        // the three apart.
        foreach (Stat stat in (Stat[])[hp, gp, bv])
        {
            stat.Slider.Changed += _ => screen.OnSliderChangeValue(stat.Slider);
            stat.Lock.Changed += _ => screen.OnToggle(stat.Lock);
        }
        // The array must be in the order in which the column above shows the rows, as the links
        // are made from the positions in it.
        WalkAsLaidOut([hp, gp, bv], apply, cancel);
        hp.Max.Clicked += screen.OnMaxHealth;
        gp.Max.Clicked += screen.OnMaxGemPower;
        bv.Max.Clicked += screen.OnMaxBonusValues;
        apply.Clicked += screen.OnApply;
        cancel.Clicked += screen.OnCancel;
        return screen;
    }

    // The keys follow the rows as drawn: Lock and Max side by side over their slider, the three stats one under another, and
    // Apply and Cancel under the last slider. Nothing is left to the nearest control, which from the last slider was Cancel.
    static void WalkAsLaidOut(Stat[] stats, Button apply, Button cancel)
    {
        // Holds the slider of the last row linked, and ends as the one that Up reaches from both
        // Apply and Cancel. For HP, GP and BV: HP's slider leads down to GP's Lock, GP's Lock and
        // Max lead up to HP's slider, BV's slider leads down to Apply, and Apply and Cancel lead
        // up to BV's slider. HP's Lock and Max have null above them.
        Control above = apply;
        for (int i = 0; i < stats.Length; i++)
        {
            Stat stat = stats[i];
            Control below = i + 1 < stats.Length ? stats[i + 1].Lock : apply;
            (stat.Lock.Right, stat.Max.Left) = (stat.Max, stat.Lock);
            (stat.Lock.Down, stat.Max.Down, stat.Slider.Up) = (stat.Slider, stat.Slider, stat.Max);
            (stat.Lock.Up, stat.Max.Up) = (i == 0 ? null : stats[i - 1].Slider, i == 0 ? null : stats[i - 1].Slider);
            stat.Slider.Down = below;
            // With the search for neighbours off, only the links set here count, so a control
            // added to a row must be linked by hand in both directions.
            foreach (Control control in (Control[])[stat.Lock, stat.Max, stat.Slider]) control.FindsNeighbours = false;
            above = stat.Slider;
        }
        (apply.Right, cancel.Left, apply.Up, cancel.Up) = (cancel, apply, above, above);
        (apply.FindsNeighbours, cancel.FindsNeighbours) = (false, false);
    }

    /// <summary>
    /// The controls of one row, carried from Share to the screen and to the key links. Outline is
    /// the ring drawn on the slider, and Light the image behind the text of the Max button.
    /// </summary>
    sealed record Stat(TavikText Percent, TavikText Description, Slider Slider, Node Outline, Toggle Lock, Button Max, Image Light, TavikText MaxText);

    // A slider keeps left and right for itself, so its buttons stand above it.
    static Node Share(string name, Color color, out Stat stat)
    {
        // The name also makes the node names, as "Lock HP", "Max HP" and "HP points". The slider
        // is built from 0 to 1 in whole numbers, so it has just two positions until its range is
        // changed.
        Node row = Row(
            Label("", 44, color).Heavy().Wide(140).As(out TavikText percent),
            Column(gap: 4,
                Row(gap: 20,
                    Label("", 36).FillWidth().AlignLeft().As(out TavikText description),
                    Toggle("Lock").Named($"Lock {name}").As(out Toggle locked),
                    Box(TeamSkin.Hollow, Color.White).Named($"Max {name}").Sized(220, 72).With(
                        Box(null, Color.White).As(out Image light),
                        Label($"Max {name}", 36).Outlined().Cover(12, 0, 12, 8).As(out TavikText maxText)).Clickable().As(out Button max)).FillWidth(),
                Slider(0, 1, 0, color, wholeNumbers: true).Named($"{name} points").As(out Slider slider)
                    .With(Box(Skin.RoundRing, Palette.Slate).As(out Node outline))).FillWidth());
        // Filled by position: percent, description and maxText share a type, so a swap here would
        // compile and put text in the wrong place.
        stat = new(percent, description, slider, outline, locked, max, light, maxText);
        return row.Padded(28, 14).FillWidth().On(Skin.Round, Palette.Dusk);
    }
}
