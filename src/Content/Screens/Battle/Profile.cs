using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>One side's corner of the battle screen: its plate, party gems, orbs and stat cards. The opponent's is the mirror image.</summary>
sealed class Profile
{
    const float Inner = 252, BarWidth = 520;

    // Out, the gem row lies wholly behind the plate's band, which runs from 34 to 202.
    const float GemsInY = 210, GemsOutY = 138;

    readonly bool isOwn;

    public readonly Node Plate, PlateIn, PlateOut, GemsIn, GemsOut;
    public readonly Image Portrait;
    public readonly StateAnimator Flinch;
    public readonly TavikText Name, Level;
    public readonly UIp_Img_MaladyOrb Malady;
    public readonly UIp_Bar_HP HP;
    public readonly UIp_Img_PartyGems Gems;
    public readonly UIp_Obj_StateOrbs Orbs;
    public readonly UIp_CardBuffGroup Cards;

    /// <summary>A tap on the portrait flashes both sides' party gems and stat cards; the scene wires it to the controller.</summary>
    public readonly Button PortraitKey;

    public Profile(Player player)
    {
        isOwn = player == Player.P1;
        Node slant = Box(Skin.Slant, Palette.Indigo).Sized(730, 168);
        Node face = Picture(null, 236, 236).Named("Face").As(out Portrait);
        Node name = Label("", TypeSize.Large).Heavy().As(out Name).Sized(410, 60);
        Node level = Row(gap: 8, Label("Lv", 28, Palette.Mist), Label("", color: Palette.Sun).Heavy().As(out Level)).Sized(120, 60);
        slant.Mirrored = face.Mirrored = !isOwn;
        Flinch = face.Add(FlinchAnimator());

        // The party gems ride on the plate, beneath it: put away, they wait behind the plate rather than past the edge of the
        // screen, so that coming and going they are never seen cut in half.
        Plate = At(0, 0, Group($"{player} Profile",
            At(Inner, GemsInY, PartyGems(52, fromRight: !isOwn).As(out Gems)),
            GemsIn = Place(Inner, GemsInY), GemsOut = Place(Inner, GemsOutY),
            At(130, 34, Group("Plate", slant).Sized(730, 168)),
            At(14, 4, Group("Portrait", face).Sized(236).Clickable(Box(null, Color.Clear)).As(out PortraitKey)
                .Unfocusable()),
            At(Inner, 38, isOwn ? name.AlignLeft() : name.AlignRight()),
            At(Inner + 420, 38, level),
            At(Inner, 100, HPBar(player, height: 42, showsValue: isOwn, fromRight: !isOwn).Wide(BarWidth + 20).As(out HP)),
            At(160, 162, MaladyOrb(76, player: player, clickable: true).Named("Malady").As(out Malady))).Sized(900, 300));
        HP.HPBar.AnimationDuration = 0.6f;

        Root = Group($"{player}",
            Plate,
            At(330, 284, StatusParts.StatCards(fromLeft: isOwn).As(out Cards)),
            At(30, 284, StatusParts.OrbRow($"{player} Orbs", isOwn ? 0 : 1).As(out Orbs)),
            PlateIn = Place(0, 0), PlateOut = Place(-940, 0));
    }

    public Node Root { get; }

    /// <summary>The player's GP and experience, under the HP bar.</summary>
    public void AddGauges(out UIp_Bar_GP gp, out TavikText gpChange, out TavikBarProgress experience)
    {
        // Named as every other GP gauge in the game is, so that its gem and slots are read as the team's gem power.
        Node gauge = Row(gap: 10, Label("GP", TypeSize.Tiny, Palette.Sky).Heavy(), GPBar(height: 28).FillWidth().As(out gp));
        Plate.With(
            At(Inner, 148, gauge.Named("GP").Wide(BarWidth).Tall(28)),
            At(Inner, 185, ValueBar(Gradient.Even(Palette.Sun), height: 11).Wide(BarWidth).As(out experience)),
            At(Inner + BarWidth + 24, 140, Label("", TypeSize.Large).Heavy().Outlined().As(out gpChange)));
        experience.SetShowBarValueText(false);
    }

    /// <summary>A tamer's three party slots.</summary>
    public Node AddTamerLayout(out Node party, out UI_BattleHUD.OpponentSlot[] slots, out TavikText caption)
    {
        party = Row(gap: 6).Named("Party");
        slots = new UI_BattleHUD.OpponentSlot[Globals.MAX_PARTY_SIZE];
        for (int i = 0; i < slots.Length; i++)
        {
            party.AddChild(Socket(
                PonyPicture(96, mini: true, Player.P2).PinCenter(0, 4).As(out UIp_Img_Pony pony),
                Icon(GlyphIcons.Question, 52).Named("Mystery").Tinted(Palette.Mist).As(out Node mystery),
                Icon(GemIcons.Broken, 52).Named("Shattered").PinBottom(-10).As(out Node shattered)));
            slots[i] = new(pony, pony.img_Pony, mystery, shattered);
        }
        return AddLayout("Tamer", "Tamer's party", out caption, party);
    }

    /// <summary>A wild pony's threat level, and the gem that it was or will be caught with.</summary>
    public Node AddWildLayout(out UIp_Obj_ThreatLevel threat, out Image gem, out ClipPlayer overlay, out ClipPlayer twinkle) =>
        AddLayout("Wild", "Wild pony", out _, Row(gap: 14,
            Socket(
                Icon(GemIcons.Capture_Gem, 70).Named("CaptureGem").As(out gem),
                StatusParts.Animated("Overlay", 140, BattleSigns.GemGlow).Tinted(Color.Clear).As(out overlay),
                StatusParts.Animated("Twinkle", 140).Hidden().As(out twinkle)).Tinted(Palette.Mist),
            StatusParts.ThreatMeter().As(out threat)));

    static Node Socket(params IEnumerable<Node> contents) =>
        Box(Skin.HexKnob, Palette.Slate).Named("Socket").Sized(100 * HexAspect, 100).With(contents);

    static StateAnimator FlinchAnimator() =>
        new(new AnimatorLayer("Portrait", new AnimatorState(UI_BattleHUD.DamagedState, 0.45f, t => new Look
        {
            Offset = new(14 * MathF.Sin(t * 30) * (1 - t), 0),
            Tint = Color.Lerp(Palette.Cherry, Palette.White, t),
        })));

    // The caption has the room up to the contents, and shrinks to keep within it.
    Node AddLayout(string name, string caption, out TavikText text, Node contents)
    {
        Node label = Label(caption, 30, Palette.Mist).As(out text).Wide(300);
        Node layout = Group(name, At(Inner + 4, 148, isOwn ? label.AlignLeft() : label.AlignRight()), At(Inner + 320, 148, contents));
        Plate.AddChild(layout);
        return layout;
    }

    Node At(float x, float y, Node node) => isOwn ? node.PinTopLeft(x, y) : node.PinTopRight(x, y);

    Node Place(float x, float y) => At(x, y, new Node("Place"));
}
