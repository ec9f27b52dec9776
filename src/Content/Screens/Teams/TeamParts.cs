/*
 * Builds the nodes that show ponies, gems and equips on the team screens. Each builder lays out
 * its pieces, catches them through out parameters and hands them to one behaviour component, which
 * fills them in later; a new node therefore starts blank. The rows build their boxes through
 * Slots, which returns the components in slot order, and boxes share Frame, while the gems share
 * Animated. Some clicks are wired here, and for the rest the caller must subscribe to the button
 * stored on the component.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Battle;
using PonyTamer.Content.Screens.Parts;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The boxes, gems and labels that show a team. Each word makes a fresh node with its component on it.</summary>
public static class TeamParts
{
    /// <summary>A <see cref="UIp_Obj_PartyBox"/>, with a button for its owner to wire.</summary>
    public static Node PartyBox(float width = 360, float height = 420)
    {
        // The name fills 72 to 120 above the foot, which is why the picture is 120 shorter than
        // the box: at 420 high it is 300 and ends 116 above the foot, just touching the name.
        Node content = Group("Content",
            PonyPicture(height - 120, greysWhenKO: true).PinTop(4).As(out UIp_Img_Pony pony),
            MaladyOrb(56).PinTopRight(16, 16).As(out UIp_Img_MaladyOrb orb),
            Label("", 36).Heavy().Outlined().Sized(width - 32, 48).PinBottom(72).As(out TavikText name),
            HPBar(height: ReadableBarHeight).Wide(width - 56).PinBottom(22).As(out UIp_Bar_HP health));
        return Frame("PartyBox", width, height, content, out Image frame, out Button button).With(new UIp_Obj_PartyBox
        {
            spr_Pony = pony, txt_PonyName = name, img_PartyBox = frame, img_MaladyOrb = orb, obj_Content = content,
            btn_PartyBox = button, bar_HP = health, ShowHP = true, Sprites = TeamSkin.BoxFrames,
        });
    }

    /// <summary>A <see cref="UIp_Obj_PoolBox"/>, with a button for its owner to wire.</summary>
    public static Node PoolBox(float width = 210, float height = 190, bool showsHP = false)
    {
        // The bar is 18 high and sits 18 up, so it ends at 36, where the name then begins. Without
        // a bar the name drops to 14. The slot marks are raised and the picture shrunk by the same
        // amount: in a box 190 high the picture is 146 with a bar and 168 without.
        float foot = showsHP ? 36 : 14;
        // An empty box shows only the open mark: the lock, bar and group icon start hidden and the
        // picture's image disabled, until the behaviour has something to show.
        Node content = Group("Content",
            Icon(Skin.Hex, height * 0.56f).Tinted(Palette.Night.WithAlpha(0.3f)).PinCenter(0, foot).As(out Image open),
            Icon(GlyphIcons.Lock, height * 0.42f).Tinted(Palette.Mist).Named("Shut").PinCenter(0, foot).As(out Image shut).Hidden(),
            PonyPicture(height - foot - 8).PinTop(-8).As(out UIp_Img_Pony pony).Set<Image>(picture => picture.Enabled = false),
            Label("", 28).Heavy().Outlined().Sized(width - 16, 36).PinBottom(foot).As(out TavikText name),
            HPBar(height: 18, showsValue: false).Wide(width - 40).PinBottom(18).As(out UIp_Bar_HP health).Hidden(),
            Icon(null, 48).PinTopLeft(8, 8).As(out Image group).Hidden());
        Node box = Frame("PoolBox", width, height, content, out Image frame, out Button button);
        // A disabled box keeps its full colours, since its frame sprite and slot marks carry its
        // state.
        button.DimsWhenDisabled = false;
        return box.With(new UIp_Obj_PoolBox
        {
            spr_Pony = pony, txt_PonyName = name, img_PartyBox = frame, obj_Content = content, btn_PartyBox = button, bar_HP = health,
            ShowHP = showsHP, Sprites = TeamSkin.BoxFrames, img_bvIcon = group, bvGroupSpriteDictionary = TeamSkin.BVMarks,
            img_OpenSlot = open, img_ShutSlot = shut,
        });
    }

    /// <summary>A <see cref="UIp_Obj_PoolSelect"/> of the boxes "Pool 1" to "Pool 6".</summary>
    /// <param name="wired">The boxes report to the row. Without, the owner wires each box's button.</param>
    public static Node PoolRow(float boxWidth = 210, float boxHeight = 190, bool swaps = false, bool showsHP = false, int columns = 6, bool wired = true)
    {
        UIp_Obj_PoolBox[] boxes = Slots<UIp_Obj_PoolBox>(slot => PoolBox(boxWidth, boxHeight, showsHP).Named($"Pool {slot + 1}"));
        // One flag sets both swapping and party selection, so a row allows both or neither.
        var row = Grid(columns, boxWidth, boxHeight, boxes.Select(box => box.Node)).Gap(12).Named("PoolRow").Add(new UIp_Obj_PoolSelect
        {
            obj_PoolBox = boxes, allowPoolSwap = swaps, allowPartySelection = swaps, showBVValueIndicator = true, showFormNickname = true,
        });
        if (!wired) return row.Node;
        // The names count from 1 but the row is told a slot from 0, so "Pool 1" reports 0. Each
        // pass of the loop has its own slot variable, so every handler keeps its own number.
        foreach ((int slot, UIp_Obj_PoolBox box) in boxes.Index()) box.btn_PartyBox.Clicked += () => row.Pool_Button_Click(slot);
        return row.Node;
    }

    /// <summary>A <see cref="UIp_Obj_PoolPartySelect"/>: the buttons "Pick 1" to "Pick 6", each over its "Info 1" to "Info 6".</summary>
    public static Node PartyPickingRow(float boxWidth = 200, float boxHeight = 250, int columns = 6)
    {
        UIp_Obj_PoolBoxPartySelect[] boxes = Slots<UIp_Obj_PoolBoxPartySelect>(slot => PickingBox(slot + 1, boxWidth, boxHeight));
        return Grid(columns, boxWidth, boxHeight, boxes.Select(box => box.Node)).Gap(14).Named("PartyPickingRow")
            .With(new UIp_Obj_PoolPartySelect { poolBoxes = boxes });
    }

    /// <summary>What an equip label says while it holds nothing.</summary>
    public const string NoEquip = "No battle equip", NoHealthItem = "No health item";

    /// <summary>A <see cref="UIp_Obj_EquipLabel"/>; an interactable one has a button for its owner to wire.</summary>
    /// <param name="empty">The words it shows while it holds nothing.</param>
    public static Node EquipLabel(float width = 440, float height = RowHeight, bool interactable = true, string empty = NoEquip)
    {
        // The socket ends at height - 12 and the name starts at height, leaving a gap of 12 at any
        // size. Insetting the name by 6 at the bottom alone raises its middle by 3, level with the
        // socket. The type grows with the row, 22 at a height of 50, and stops at 36.
        Node label = Box(PartSkin.PlainRow, Color.White).Named("Equip").Sized(width, height).As(out Image background).With(
            Icon(PartSkin.PlainSocket, height - 22).PinLeft(10, 3).As(out Image socket).With(Icon(null).Cover(2).As(out Image icon)),
            Label("", MathF.Min(36, height * 0.44f)).AlignLeft().Cover(height, 0, 14, 6).As(out TavikText name)).Clickable().As(out Button button);
        button.DimsWhenDisabled = false;
        // The button is there either way; with interactable false the background simply takes no
        // hits.
        background.TakesHits = interactable;
        // Reset comes last, when the component is on its node and its fields, the empty words
        // included, are set.
        label.Add(new UIp_Obj_EquipLabel
        {
            txt_EquipName = name, img_txtBackground = background, img_EquipIcon = icon, img_iconBox = socket, btn_equip = button,
            spr_NoEquipSprite = GemIcons.Empty, spr_highlighted = PartSkin.LitRow, spr_unHighlighted = PartSkin.PlainRow, interactable = interactable,
            str_default = empty,
        }).Reset();
        return label;
    }

    /// <summary>A square <see cref="UIp_Spr_PartyGem"/>.</summary>
    public static Node PartyGem(float size = 72) => Animated("PartyGem", size, out ClipPlayer clips).With(new UIp_Spr_PartyGem
    {
        spr_Gem_Slot = clips, anim_Empty = GemIcons.PartyEmpty, anim_Active = GemIcons.PartyActive, anim_Selected = GemIcons.PartySelected,
        anim_Damaged = GemIcons.PartyDamaged, anim_Shattered = GemIcons.PartyShattered,
    });

    /// <summary>A square <see cref="UI_CaptureGem"/>.</summary>
    public static Node CaptureGem(float size = 72)
    {
        var gems = new CaptureGemSpriteDictionary();
        // Every gem gets an entry, with the plain capture gem standing in where the data or its
        // sprite is missing. DataManager.shared must be ready before this runs, as the sprites are
        // looked up while building.
        foreach (CaptureGems gem in Enum.GetValues<CaptureGems>()) gems[gem] = DataManager.shared.GetCaptureGemData(gem)?.Sprite ?? GemIcons.Capture_Gem;
        return Animated("CaptureGem", size, out ClipPlayer clips).As(out Image image)
            .With(new UI_CaptureGem { img_captureGem = image, captureGems = gems, spriteAnim = clips, anim_selected = GemIcons.PartySelected });
    }

    /// <summary>A pony's four moves as they are chosen, whatever GP the team has left.</summary>
    public static Node ChosenMoves(float slotWidth, float middle, UIp_Obj_MovesetButtons.TextStyle centre, bool selectable)
    {
        Node panel = MoveParts.Moveset(slotWidth, middle).As(out UIp_Obj_MovesetButtons moves);
        (moves.textStyle, moves.shouldAllowMoveSelection, moves.ignoresGP) = (centre, selectable, true);
        // With no text in the centre, the parent of the GP text is switched off as well.
        moves.tran_txtGPParent.Active = centre != UIp_Obj_MovesetButtons.TextStyle.None;
        // The slots would otherwise follow GP by themselves, so that is turned off for each one
        // and its button set by the caller's choice alone.
        foreach (UIp_Btn_MoveSlot slot in panel.FindAll<UIp_Btn_MoveSlot>()) (slot.autoDetectGP, slot.btn_moveSlot.Interactable) = (false, selectable);
        return panel;
    }

    /// <summary>A <see cref="UIp_Img_Pony"/> in a pool of light.</summary>
    public static Node Spotlit(float size) => new Node("Spotlit").Sized(size).With(
        Icon(Skin.Glow, size * 1.15f).Tinted(Palette.Violet.WithAlpha(0.75f)),
        Box(Skin.Dot, Palette.Night.WithAlpha(0.45f)).Sized(size * 0.62f, size * 0.11f).PinBottom(size * 0.04f),
        PonyPicture(size));

    /// <summary>
    /// Calls make with 0 to count - 1. The result is an array, so the nodes are built once, here,
    /// and callers can go through it repeatedly and meet the same components.
    /// </summary>
    internal static T[] Slots<T>(Func<int, Node> make, int count = Globals.MAX_POOL_SIZE) where T : class =>
        [.. Enumerable.Range(0, count).Select(slot => make(slot).Part<T>())];

    /// <summary>
    /// Starts without a sprite and leaves the picture to the clip player, which the caller passes
    /// on to its behaviour.
    /// </summary>
    internal static Node Animated(string name, float size, out ClipPlayer clips) =>
        Icon(null, size).Named(name).With(clips = new ClipPlayer { InRealTime = true });

    /// <summary>
    /// The image is white so that the colours painted into the team sprites show unchanged. The
    /// content is a child of the frame, so a behaviour can hide it and leave the frame standing.
    /// </summary>
    static Node Frame(string name, float width, float height, Node content, out Image frame, out Button button) =>
        Box(TeamSkin.Plain, Color.White).Named(name).Sized(width, height).As(out frame).With(content).Clickable().As(out button);

    /// <summary>
    /// The number counts from 1 and serves only to name the nodes.
    /// </summary>
    static Node PickingBox(int number, float width, float height)
    {
        // The frame gives up this height and a gap of 4 to the Info button: a box 250 high has a
        // frame of 194.
        const float InfoHeight = 52;
        Node content = Group("Content",
            Icon(null).Cover(4, 0, 4, 36).As(out Image pony),
            Label("", 28).Heavy().Outlined().Sized(width - 16, 36).PinBottom(14).As(out TavikText name));
        var box = Group($"Slot {number}",
            Frame($"Pick {number}", width, height - InfoHeight - 4, content, out Image frame, out Button select).PinTop(),
            TextButton("Info").Named($"Info {number}").Sized(width, InfoHeight).PinBottom().As(out Button info))
            .Add(new UIp_Obj_PoolBoxPartySelect
            {
                img_pony = pony, txt_name = name, btn_Select = select, btn_Info = info,
                img_frame = frame, spr_picked = TeamSkin.BoxFrames.SelectedSprite, spr_unpicked = TeamSkin.BoxFrames.DefaultSprite,
            });
        // Both buttons report to the box's own component, so an owner need not wire them.
        select.Clicked += box.OnSelect;
        info.Clicked += box.OnInfo;
        return box.Node;
    }
}
