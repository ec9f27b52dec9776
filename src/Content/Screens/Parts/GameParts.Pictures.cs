/*
 * Builds the small pictures that menus are made of: ponies, tamers, class, hit and accuracy icons,
 * malady orbs, party gems and a scanline. The public methods share one pattern: lay out nodes,
 * catch the parts that matter through `out` variables, then attach a behaviour whose fields point
 * at those parts. What a picture shows later is up to that behaviour, so a part that is built but
 * not handed over stays as it was laid out. Anything that plays a clip comes from Animated, and
 * larger pieces reuse smaller ones, as MaladyLabel does MaladyOrb.
 */
using PonyTamer.Art.Classes;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

// Ponies, tamers, and the icons of classes, moves and maladies.
public static partial class GameParts
{
    /// <summary>
    /// Scale over a sonar particle's life: it starts at 1 and ends at 1.9, growing fast at first
    /// and slower towards the end.
    /// </summary>
    static readonly Curve SonarGrowth = new(Ease.OutQuad, (0, 1), (1, 1.9f));
    /// <summary>
    /// Reaches zero alpha just as SonarGrowth reaches its widest, so the particle is gone from
    /// sight before it is removed.
    /// </summary>
    static readonly Gradient SonarFade = Gradient.Even(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));

    /// <summary>
    /// Filled on the first read and then kept, so the description boxes share one dictionary and a
    /// change made through one shows in the others. The name of each ClassLook must match a
    /// MoveClass member exactly, case included, or Enum.Parse throws.
    /// </summary>
    static MoveClassDescriptionSpriteDictionary DescriptionBoxes
    {
        get
        {
            if (field is not null) return field;
            field = [];
            foreach (ClassLook look in ClassLooks.All) field[Enum.Parse<MoveClass>(look.Name)] = look.DescriptionBox;
            return field;
        }
    }

    /// <summary>A square <see cref="UIp_Img_Pony"/>, facing right; or its mini figure, facing the player.</summary>
    public static Node PonyPicture(float size = 480, bool mini = false, Player player = Player.P1, bool greysWhenKO = false)
    {
        // There is no clip yet, so the picture has nothing to play until the behaviour, which gets
        // both the player and the image, chooses one.
        Node picture = Animated("Pony", size, null, out ClipPlayer clips, out Image image);
        // The sound source is added while the initializer runs, so it is already on the node when
        // the behaviour joins it.
        return picture.With(new UIp_Img_Pony
        {
            spr_Pony = clips, img_Pony = image, audioSource = picture.Add(new SoundSource()),
            showMini = mini, Player = player, autoKOEnabled = greysWhenKO,
        });
    }

    /// <summary>A square <see cref="UIp_Img_Human"/>.</summary>
    public static Node HumanPicture(float size = 240, bool walking = false) =>
        Animated("Human", size, null, out ClipPlayer clips, out Image image)
            .With(new UIp_Img_Human { spr_Human = clips, img_Human = image, defaultAnimIsWalking = walking });

    /// <summary>A square <see cref="UIp_Img_IcoClass"/>.</summary>
    public static Node ClassIcon(float size = 64)
    {
        // Kept in a variable because it goes to two places: the Sonar node that carries it and the
        // behaviour that is given it as SonarParticleSystem.
        var sonar = new ParticleEmitter
        {
            Loops = true, Burst = 1, Size = size, SizeOverLife = SonarGrowth, ColorOverLife = SonarFade, InRealTime = true,
        };
        Node shine = Animated("Shine", size, ClassLooks.IconShine, out _, out _).Hidden();
        // Sonar, border and shine start hidden, so a new icon shows only the empty class sprite.
        // The border is 1.06 times the icon's size, 67.84 for an icon of 64, so it stands out a
        // little around the edge.
        return new Node("ClassIcon").Sized(size).With(
            new Node("Sonar").Sized(size).With(sonar).Hidden(),
            Icon(ClassLooks.EmptyIcon, size).As(out Image icon),
            Icon(ClassLooks.IconBorder, size * 1.06f).Named("Border").As(out Image border).Hidden(),
            shine).With(new UIp_Img_IcoClass
            {
                img_Icon = icon, emptyIcon = ClassLooks.EmptyIcon, BorderImage = border, ShineEffect = shine, SonarParticleSystem = sonar,
            });
    }

    /// <summary>A <see cref="UIp_Obj_ClassLabel"/>, 3.6 times as wide as it is tall.</summary>
    public static Node ClassLabel(bool primary = true, float height = 60) => new Node("ClassLabel").Sized(height * 3.6f, height).With(
        Box(null, Color.White).Named("Pill").Cover(height * 0.2f, height * 0.06f, 0, height * 0.06f).As(out Image pill)
            .With(Label("", height * 0.54f).Heavy().Outlined().Cover(height * 0.72f, 0, height * 0.24f, 3).As(out TavikText name)),
        ClassIcon(height * 1.08f).PinLeft().As(out UIp_Img_IcoClass icon))
        .With(new UIp_Obj_ClassLabel { ico_Icon = icon, img_Label = pill, txt_Label = name, isPrimaryClass = primary });

    /// <summary>A <see cref="UIp_Img_IcoHIT"/>: the icon, then the power.</summary>
    public static Node HitIcon(float size = 56, bool showsPower = true)
    {
        Node row = Row(gap: 8, Icon(MoveMarks.HitNone, size).As(out Image icon)).Named("Hit");
        // Stays null without the power, and the behaviour then gets a null txt_Label. MoveRow asks
        // for that, as it has a column of its own for power.
        TavikText? power = showsPower ? row.AddChild(Figure("----", size)).Part<TavikText>() : null;
        return row.With(new UIp_Img_IcoHIT
        {
            img_Icon = icon, txt_Label = power,
            clr_DoubleAce = Color.Hex(0xff9a4d), clr_Ace = Palette.Sun, clr_MinorAce = Color.Hex(0xb9e4ff), clr_NoAce = Palette.White,
            spr_None = MoveMarks.HitNone, spr_HitContact = MoveMarks.HitContact,
            spr_HitEnergy = MoveMarks.HitEnergy, spr_HitStatus = MoveMarks.HitStatus,
        });
    }

    /// <summary>A square <see cref="UIp_Img_IcoAce"/>.</summary>
    public static Node AceIcon(float size = 56) => Icon(MoveMarks.AceNone, size).Named("Ace").As(out Image icon).With(new UIp_Img_IcoAce
    {
        img_Icon = icon, spr_ace = MoveMarks.Ace, spr_aceDouble = MoveMarks.AceDouble,
        spr_aceMinor = MoveMarks.AceMinor, spr_aceNone = MoveMarks.AceNone,
    });

    /// <summary>A <see cref="UIp_Img_ACC"/>: the target, then the accuracy.</summary>
    public static Node AccuracyIcon(float size = 56) =>
        Row(gap: 8, Icon(MoveMarks.Accuracy, size).As(out Image icon), Figure("--", size).As(out TavikText value)).Named("Accuracy")
            .With(new UIp_Img_ACC { img_Icon = icon, txt_Label = value });

    /// <summary>A <see cref="UIp_Img_ClassDescriptionBox"/> that fills the width.</summary>
    public static Node DescriptionBox(float height = 220)
    {
        Node box = Box(null, Color.White).Named("Description").Tall(height).As(out Image background)
            .With(Paragraph("", 36).Cover(32, 24, 32, 24).As(out TavikText text));
        // Add returns the behaviour rather than the node, which lets UpdateUI run here, once the
        // fields are set. The box is therefore refreshed before the caller has given it a class.
        box.Add(new UIp_Img_ClassDescriptionBox
        {
            backgroundImage = background, descriptionText = text, moveClassSpriteDictionary = DescriptionBoxes,
        }).UpdateUI();
        return box;
    }

    /// <summary>A square <see cref="UIp_Img_MaladyOrb"/>; a clickable one has a <c>maladyButton</c> for its owner to wire.</summary>
    public static Node MaladyOrb(float size = 64, bool health = true, bool malady = true, Player player = Player.P1, bool clickable = false)
    {
        Node orb = Animated("MaladyOrb", size, null, out ClipPlayer clips, out Image image);
        // Animated was given neither sprite nor clip, so the resting sprite is set by hand for the
        // time before any orb clip plays.
        image.Sprite = MaladyOrbs.NoOrb;
        // Null unless clickable. The button starts disabled, so its owner has to enable it as well
        // as wire it.
        Button? button = clickable ? orb.Clickable().Disabled().Part<Button>() : null;
        // Without this the orb would look dimmed from the start, since its button begins disabled.
        // Does nothing when there is no button.
        button?.DimsWhenDisabled = false;
        return orb.With(new UIp_Img_MaladyOrb
        {
            anim_Orb = clips, img_MaladOrb = image, spr_NoOrb = MaladyOrbs.NoOrb, maladyButton = button,
            anim_Healthy = MaladyOrbs.Healthy, anim_Danger = MaladyOrbs.Danger, anim_Peril = MaladyOrbs.Peril,
            showHealth = health, showMalady = malady, Player = player,
        });
    }

    /// <summary>A <see cref="UIp_Img_Malady"/>. With <paramref name="health"/>, the orb of a pony that is well shows its health.</summary>
    public static Node MaladyLabel(float width = 340, bool health = false) => new Node("MaladyLabel").Sized(width, 64).With(
        Box(PartSkin.MaladyBar, Color.White).Cover(12, 4, 0, 4).As(out Image bar),
        Label("No Malady", TypeSize.Small).Cover(74, 0, 20, 4).As(out TavikText name),
        MaladyOrb(68, health).PinLeft().As(out UIp_Img_MaladyOrb orb))
        .With(new UIp_Img_Malady { obj_Orb = orb, txt_Label = name, img_maladyBar = bar });

    /// <summary>A <see cref="UIp_Img_PartyGems"/>: three gems and two class icons, in the reverse order for the opponent's side.</summary>
    public static Node PartyGems(float size = 48, bool fromRight = false)
    {
        // Must be an array, not a lazy query: it is read twice, for the row and for spr_Gems_Slot,
        // and a query would build new gems the second time, leaving the behaviour with players
        // that are not on screen.
        Node[] gems = [.. Enumerable.Range(0, Globals.MAX_PARTY_SIZE).Select(slot => Animated($"Gem {slot + 1}", size, null, out _, out _))];
        Node[] cells =
        [
            .. gems, Space(size / 4),
            ClassIcon(size * 1.1f).As(out UIp_Img_IcoClass primary), ClassIcon(size * 1.1f).As(out UIp_Img_IcoClass secondary),
        ];
        // Only the order on screen is reversed, to secondary, primary, space, then the gems from
        // last to first. spr_Gems_Slot is taken from the untouched array, so index 0 is still "Gem
        // 1" on either side.
        return Row(gap: 2, fromRight ? Enumerable.Reverse(cells) : cells).Named("PartyGems").With(new UIp_Img_PartyGems
        {
            spr_Gems_Slot = [.. gems.Select(gem => gem.Part<ClipPlayer>())], ico_ClassP = primary, ico_ClassS = secondary,
            anim_Empty = GemIcons.PartyEmpty, anim_Active = GemIcons.PartyActive, anim_Selected = GemIcons.PartySelected,
            anim_Damaged = GemIcons.PartyDamaged, anim_Shattered = GemIcons.PartyShattered,
        });
    }

    /// <summary>A <see cref="UIp_Img_Scanline"/> that lies over its parent and sweeps it from top to bottom.</summary>
    public static Node Scanline()
    {
        const float Height = 90;
        Node start = Space(0).PinTop(-Height / 2), end = Space(0).PinBottom(-Height / 2);
        return Group("Scanline", start, end, Box(Skin.Fade, Palette.Sky.WithAlpha(0.3f)).Tall(Height).As(out Image line)).Cover().Clipped()
            .With(new UIp_Img_Scanline { img_Scan = line, tran_Start = start, tran_End = end });
    }

    // Menus stop the game's clock, so these run in real time.
    static Node Animated(string name, float size, SpriteClip? clip, out ClipPlayer player, out Image image) =>
        Icon(null, size).Named(name).As(out image).With(player = new ClipPlayer(clip) { InRealTime = true });

    /// <summary>
    /// Text sized to go with an icon: for 56 it is 39.2 high in a cell 84 wide. The fixed width
    /// keeps the row from shifting as the digits change, and left alignment keeps them beside the
    /// icon.
    /// </summary>
    static Node Figure(string text, float iconSize) => Label(text, iconSize * 0.7f).Heavy().Outlined().Wide(iconSize * 1.5f).AlignLeft();
}
