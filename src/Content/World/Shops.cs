using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Teams;

namespace PonyTamer.Content.World;

/// <summary>The shops of the land. Each call makes the shop afresh; its entity keeps the one it was given.</summary>
public static class Shops
{
    static readonly SpriteClip Welcome = TeamSkin.Nodding(BagIcons.BitsPouch, 2);
    static readonly SpriteClip Sale = TeamSkin.Nodding(BagIcons.Bits, 8);
    static readonly SpriteClip Appraise = TeamSkin.Nodding(BagIcons.Basic, 3);

    /// <summary>A town's general store: the everyday capsules and gems, a few rarities in short supply, and two tutors.</summary>
    public static ShopConfiguration GeneralStore() => new()
    {
        BuyPrompt = new("Welcome in! Take your time, everything on the shelves is for sale."),
        SellPrompt = new("Got something to part with? I pay fair bits."),
        BuyThanks = new("Thank you kindly! Come back any time."),
        SellThanks = new("Pleasure doing business with you."),
        BuyModeAnimation = Welcome,
        BuyModePurchaseAnimation = Sale,
        SellModeAnimation = Appraise,
        DefaultShopCategory = UI_PauseMenu_ItemBag.Page.HealthCaps,
        HealthCaps =
        [
            new(HealthCaps.Medic_Oats),
            new(HealthCaps.Super_Oats),
            new(HealthCaps.Antidote),
            new(HealthCaps.Revival_Pod) { Quantity = 3 },
            new(HealthCaps.Hyper_Oats) { UnlockedByEvent = "Event_Delivery" },
        ],
        CaptureGems = [new(CaptureGems.Capture_Gem), new(CaptureGems.Super_Gem) { Price = 450 }],
        BattleEquips = [new(BattleEquips.Aviators) { Quantity = 1 }],
        ItemCaps = [new(ItemCapsules.Jewel_Berry) { Quantity = 5 }],
        MoveTutors = [new(MoveTutors.Aqua_Pulse) { Consumable = true }, new(MoveTutors.Aqua_Pulse)],
    };

    /// <summary>
    /// Pinto Town's market: what a tamer setting out needs, and a berry or two for the road. Once the story is over, a star
    /// hunter's finds turn up on its shelves too: one of each meteorite that the roads do not give, for the partner's forms.
    /// </summary>
    public static ShopConfiguration PintoMarket() => new()
    {
        BuyPrompt = new("Off into the hills? Stock up first, you'll thank me on the pass."),
        SellPrompt = new("Found something on your travels? Let's have a look."),
        BuyThanks = new("Thank you! Mind how you go."),
        SellThanks = new("A fair trade. Come again!"),
        BuyModeAnimation = Welcome,
        BuyModePurchaseAnimation = Sale,
        SellModeAnimation = Appraise,
        DefaultShopCategory = UI_PauseMenu_ItemBag.Page.HealthCaps,
        HealthCaps = [new(HealthCaps.Medic_Oats), new(HealthCaps.Antidote), new(HealthCaps.Sweet_Apple), new(HealthCaps.Revival_Pod) { Quantity = 2 }],
        CaptureGems = [new(CaptureGems.Capture_Gem)],
        ItemCaps =
        [
            new(ItemCapsules.Jewel_Berry) { Quantity = 3 },
            .. StarHuntersFinds.Select(meteorite => new ShopConfiguration.BasicShopItem(meteorite)
            {
                Price = MeteoritePrice, Quantity = 1, UnlockedByEvent = StoryEvents.Postgame,
            }),
        ],
    };

    const int MeteoritePrice = 1500;

    /// <summary>The meteorites that nobody finds on the roads: the blue, purple and green ones lie in the lake, cave and bog.</summary>
    static readonly ItemCapsules[] StarHuntersFinds =
    [
        ItemCapsules.Red_Meteorite, ItemCapsules.Yellow_Meteorite, ItemCapsules.White_Meteorite, ItemCapsules.Orange_Meteorite,
        ItemCapsules.Magenta_Meteorite, ItemCapsules.Brown_Meteorite, ItemCapsules.Cyan_Meteorite, ItemCapsules.Lime_Meteorite,
        ItemCapsules.Mauve_Meteorite, ItemCapsules.Indigo_Meteorite, ItemCapsules.Silver_Meteorite, ItemCapsules.Pale_Meteorite,
        ItemCapsules.Black_Meteorite, ItemCapsules.Pink_Meteorite, ItemCapsules.Merlot_Meteorite,
    ];
}
