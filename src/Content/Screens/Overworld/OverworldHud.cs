/*
 * Lays out the overworld HUD and connects it to the code that drives it. Build collects the parts
 * from the helper methods through out variables, mounts them on a canvas beside the banners and
 * the dialogue box, and then gives them all to one UI_Overworld component, which it returns.
 * Clicks are wired last: the action button calls that component, while the run toggle and the menu
 * button go to WorldSceneManager. Several parts start hidden, transparent or with no width, and
 * stay out of sight until their components show them.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>The layer over the map. Its middle is kept clear, and its buttons are for the pointer alone.</summary>
public static class OverworldHud
{
    const float Edge = 44;
    /// <summary>
    /// Shared by the walk pad and the joystick, which are pinned to the same spot and so take up
    /// exactly the same place. Both start hidden.
    /// </summary>
    const float PadSide = 380;
    // Room for every kind that grazes in the largest area, in the width left of the objectives.
    public const int RadarSlots = 9;
    /// <summary>
    /// The slot's width and its icons are fractions of this height, so this one number rescales the
    /// whole slot.
    /// </summary>
    const float RadarSlotHeight = 124;
    /// <summary>
    /// The small banner's offset is 44 + Banners.Height + 16, so it moves up by itself when the
    /// large one grows.
    /// </summary>
    const float BannerGap = 16;

    /// <summary>The HUD sits on a view that the pause menu hides; the banners and the dialogue box play on beside it.</summary>
    public static UI_Overworld Build()
    {
        // The action button is not hidden but transparent: its face and both its icons start at
        // Color.Clear. The resting icon and the action's icon share one centre, so they would
        // overlap if both were coloured at once.
        Node view = Overlay("OverworldHud",
            Warp().As(out Obj_Warp warp),
            AreaCard(out TavikText areaName).As(out Node card),
            Radar().As(out UIp_Obj_PonyRadar radar),
            Objectives().As(out UIp_Obj_Objectives objectives),
            WalkPad().PinBottomLeft(70, 70).Hidden().As(out Node walkPad),
            Joystick().PinBottomLeft(70, 70).Hidden().As(out TouchJoystick joystick),
            Key("RunToggle", HudSkin.Walking, 150).PinBottomRight(280, 60).Hidden().As(out Image run).As(out Button runButton),
            Key("ActionButton", HudSkin.ActionKey, 230).PinBottomRight(70, 110).Tinted(Color.Clear).As(out Image actionFace).As(out Button action)
                .With(Icon(GlyphIcons.Search, 112).PinCenter(0, 6).Tinted(Color.Clear).As(out Node actionRest),
                    Icon(null, 124).PinCenter(0, 6).Tinted(Color.Clear).As(out Image actionIcon)),
            IconButton("MenuButton", GlyphIcons.Menu).Unfocusable().PinTopRight(Edge, Edge).As(out Button menu)).Open();
        // Built before the canvas, which needs its node as a child, and before UI_Overworld, which
        // holds a reference to it.
        UI_Overworld_Dialogue dialogue = DialogueBox.Build();
        Canvas("Hud", CanvasOrder.Hud,
            view,
            // At the foot of the screen, between the walk pad and the run toggle and well below the player, so that what
            // grazes around them stays in sight; the small one stands on the large, which a walk through poison plays in.
            Banners.Build("Notification", 1).PinBottom(Edge).As(out UIp_Obj_Notification banner),
            Banners.Build("NotificationSmall", 0.8f).PinBottom(Edge + Banners.Height + BannerGap).As(out UIp_Obj_Notification smallBanner),
            Canvas("Dialogue", CanvasOrder.Dialogue, dialogue.Node));

        // Given the button's face and the action's icon to go by, since it shares their place.
        actionRest.Add(new ActionRestIcon { Face = actionFace, Icon = actionIcon });
        // Added to the view rather than to the canvas, so the component sits on the node that the
        // pause menu hides.
        var hud = view.Add(new UI_Overworld
        {
            Dialogue = dialogue,
            ToggleRunImage = run,
            ToggleRunWalkSprite = HudSkin.Walking,
            ToggleRunRunSprite = HudSkin.Running,
            ActionButtonObject = action.Node,
            ActionButtonBackgroundImage = actionFace,
            ActionButtonImage = actionIcon,
            PlainActionSprite = GlyphIcons.Speech,
            WalkPad = walkPad,
            JoystickPad = joystick.Node,
            WalkPadJoyStick = joystick,
            MenuButton = menu.Node,
            AreaLabelTransform = card,
            RouteCardText = areaName,
            PonyRadar = radar,
            Objectives = objectives,
            Notification = banner,
            NotificationSmall = smallBanner,
            Warp = warp,
        });
        action.Clicked += hud.OnAction;
        // Through the controller, as the run key goes: the pace is the player's, and the icon follows it.
        runButton.Clicked += () => WorldSceneManager.shared?.OnCancelAction();
        // The manager is looked up at each press, not when the HUD is built, so the button follows
        // whichever one is current and does nothing while there is none.
        menu.Clicked += () => WorldSceneManager.shared?.OnMenu();
        return hud;
    }

    /// <summary>
    /// The width follows from the height, which keeps the hexagon in proportion. The one image is
    /// both what is drawn and the button's Face.
    /// </summary>
    static Node Key(string name, Sprite face, float height)
    {
        var image = new Image { Sprite = face };
        return new Node(name).Sized(height * HexAspect, height).With(image, new Button { Face = image, TakesFocus = false });
    }

    /// <summary>
    /// The card starts with no width and is clipped, so nothing in it shows until it is widened.
    /// The heading runs from 130 to 750, so a narrower card cuts its far end off.
    /// </summary>
    static Node AreaCard(out TavikText name) => Group("AreaCard",
        Box(Skin.Panel, Color.White).Cover(-60, 12, 0, 12),
        Gem(Palette.Sun, 64).PinLeft(Edge),
        Heading("").Sized(620, 100).AlignLeft().PinLeft(130).As(out name)).Sized(0, 150).PinTopLeft(0, 30).Clipped();

    static Node Radar()
    {
        // Collected into an array on purpose: a lazy query would run twice, and the row would show
        // other slots than the ones the radar component fills.
        UIp_Obj_PonyRadarItem[] slots = [.. Enumerable.Range(0, RadarSlots).Select(_ => RadarSlot())];
        return Row(gap: 8, slots.Select(slot => slot.Node)).Named("Radar").PinTopLeft(Edge, 186)
            .With(new UIp_Obj_PonyRadar { PonyRadarItems = slots });
    }

    /// <summary>
    /// The four images start hidden, but the slot itself keeps its size. The pony's picture is 1.07
    /// times the slot's height, about 133 to 124, so it stands out past the hexagon.
    /// </summary>
    static UIp_Obj_PonyRadarItem RadarSlot() => Group("Slot",
        Box(HudSkin.RadarSlot, Color.White).Hidden().As(out Image backing),
        Icon(GlyphIcons.Question, RadarSlotHeight * 0.46f).PinCenter().Hidden().As(out Image unknown),
        Icon(null, RadarSlotHeight * 1.07f).PinCenter(0, RadarSlotHeight * 0.1f).With(new ClipPlayer()).Hidden().As(out Image pony).As(out ClipPlayer clips),
        Icon(null, RadarSlotHeight * 0.4f).PinBottomRight(-6, -2).Hidden().As(out Image gem)).Sized(RadarSlotHeight * HexAspect, RadarSlotHeight)
        .Add(new UIp_Obj_PonyRadarItem
        {
            BackingImage = backing, PonySilhouetteImage = unknown, PonyImage = pony, PonySpriteAnim = clips, CaughtGemImage = gem,
        });

    static Node Objectives()
    {
        const float width = 660;
        // Starts with no width and clipped, so the lines are out of sight until the list is
        // widened; the group around it reserves the full 660. Four lines take 4 × 72 + 3 × 10 =
        // 318 of the 330 in height, and a fifth would be cut off.
        Node list = Column(gap: 10).Named("Lines").AlignLeft().AlignTop().Sized(0, 330).PinTopRight().Clipped();
        return Group("Objectives", list).Sized(width, 330).PinTopRight(Edge, 186)
            .With(new UIp_Obj_Objectives { ObjectiveParent = list, objectiveTemplate = Line });

        // Handed over as a template, so each call makes a new line. It can be static and still
        // read width because that is a constant.
        static UIp_Obj_Objective Line() =>
            Row(gap: 18, Gem(Palette.Teal, 40), Label("", 36).FillWidth().AlignLeft().As(out TavikText text))
                .Sized(width, 72).Padded(26, 0).On(Skin.Round, Palette.Indigo).Add(new UIp_Obj_Objective { objectiveLabel = text });
    }

    static Node WalkPad() => Group("WalkPad",
        Arm("Up", Skin.ArrowUp).PinTop(),
        Arm("Left", Skin.ArrowLeft).PinLeft(),
        Arm("Right", Skin.ArrowRight).PinRight(),
        Arm("Down", Skin.ArrowDown).PinBottom()).Sized(PadSide);

    /// <summary>
    /// An arm is 380 / 3 + 4, about 131, a little over a third of the pad, so neighbouring arms
    /// just meet at their corners. No click is wired here: the direction is carried in the node's
    /// name and Tag, so those strings matter.
    /// </summary>
    static Node Arm(string direction, Sprite arrow)
    {
        var face = new Image { Sprite = HudSkin.PadKey };
        return new Node(direction) { Tag = direction }.Sized(PadSide / 3 + 4).With(face, new Button { Face = face, TakesFocus = false })
            .With(Icon(arrow, 72).PinCenter());
    }

    static Node Joystick()
    {
        Node stick = Picture(HudSkin.Stick, 170, 170).Named("Stick").PinCenter();
        var area = new PointerArea();
        // The same PointerArea is a part of the pad and the joystick's input. With a Travel of
        // 100, the stick's edge reaches 100 + 85 = 185, just inside the pad's half-width of 190.
        return new Node("Joystick").Sized(PadSide).With(new Image { Sprite = HudSkin.StickBase }, area).With(stick)
            .With(new TouchJoystick { Area = area, Stick = stick, Travel = 100 });
    }

    /// <summary>
    /// Sky is an empty node of no size, 800 from the centre, used only for its position. Base and
    /// Beam each have a clip player of their own, so they can play different clips at once.
    /// </summary>
    static Node Warp() => Group("Warp",
        Light("Base").As(out Image ground).As(out ClipPlayer groundClips),
        Light("Beam").As(out Image beam).As(out ClipPlayer beamClips),
        Group("Sky").Sized(0).PinCenter(0, 800).As(out Node sky)).With(new Obj_Warp
        {
            WarpYLocation = sky,
            WarpSpriteAnim = beamClips,
            WarpBaseSpriteAnim = groundClips,
            WarpSpriteRenderer = beam,
            WarpBaseSpriteRenderer = ground,
            WarpUpAnimationClip = TravelEffects.Gather,
            WarpDownAnimationClip = TravelEffects.Scatter,
            WarpSparkleAnimationClip = TravelEffects.Sparkle,
            WarpSound = WorldSounds.Warp,
            WarpAimationDuration = 0.6f,
        });

    /// <summary>
    /// Has no sprite and a clear tint, so it shows nothing until a clip and a colour are given.
    /// Both lights get the same size and place, and so line up.
    /// </summary>
    static Node Light(string name) => Icon(null, 320).Named(name).PinCenter(0, 30).Tinted(Color.Clear).With(new ClipPlayer());
}
