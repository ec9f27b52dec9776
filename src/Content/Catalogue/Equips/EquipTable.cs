/*
 * Defines the equips as data: each entry pairs a price and a description with effects composed
 * from the builder words. All joins six themed groups, and every entry passes through Equip, which
 * fills in the record and labels the effects for the battle banner. A word such as OnHit or
 * AtTurnEnd sets the phase in which an effect fires and may add conditions; If, Chance and Once
 * narrow it further. The percentages in the descriptions are plain text, so a changed number has
 * to be changed in both places.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;
using static PonyTamer.Game.Data.Vocabulary.Enums.Weather;
using Phase = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.ActivationPhase;

namespace PonyTamer.Content.Catalogue.Equips;

/// <summary>The battle equips and their prices. One equip serves the whole team.</summary>
public static class EquipTable
{
    /// <summary>
    /// Shared by Opens and by the Frost and Sand Stones. Their descriptions spell out "three turns
    /// longer", so they must change along with it.
    /// </summary>
    const int ExtraTurns = 3;

    /// <summary>
    /// Each call builds new records, with the groups in this order.
    /// </summary>
    public static BattleEquips_Data[] All() => [.. Classes(), .. Weapons(), .. Armour(), .. Remedies(), .. Stones(), .. Charms()];

    /// <summary>
    /// All but the last go through Favours, which gives 20%. Rainbow Rock asks Me.UsesBasic instead
    /// of Me.Uses(Basic), because Basic also stands for "no second class" and the bonus is meant
    /// for purely Basic moves; it gives 30%.
    /// </summary>
    static BattleEquips_Data[] Classes() =>
    [
        Equip(BattleEquips.Aviators, EquipIcons.Aviators, 800, "Flying goggles. Air moves are 20% stronger.", Favours(Air)),
        Equip(BattleEquips.Beach_Shell, EquipIcons.Beach_Shell, 800, "The sea roars inside it. Aqua moves are 20% stronger.",
            Favours(Aqua)),
        Equip(BattleEquips.Blazing_Heart, EquipIcons.Blazing_Heart, 800, "Never stops burning. Fire moves are 20% stronger.",
            Favours(Fire)),
        Equip(BattleEquips.Bright_Glitter, EquipIcons.Bright_Glitter, 800, "Gets everywhere. Fairy moves are 20% stronger.",
            Favours(Fairy)),
        Equip(BattleEquips.Cool_Shades, EquipIcons.Cool_Shades, 800, "Worn even at night. Dark moves are 20% stronger.", Favours(Dark)),
        Equip(BattleEquips.Crystal_Dust, EquipIcons.Crystal_Dust, 800, "Ground from deep stone. Geo moves are 20% stronger.",
            Favours(Geo)),
        Equip(BattleEquips.Dragon_Skull, EquipIcons.Dragon_Skull, 800, "Still warm. Draco moves are 20% stronger.", Favours(Draco)),
        Equip(BattleEquips.Glow_Stick, EquipIcons.Glow_Stick, 800, "Snap and shake. Light moves are 20% stronger.", Favours(Light)),
        Equip(BattleEquips.Golden_Beetle, EquipIcons.Golden_Beetle, 800, "A lucky scarab. Bug moves are 20% stronger.", Favours(Bug)),
        Equip(BattleEquips.Hover_Spoon, EquipIcons.Hover_Spoon, 800, "It floats by itself. Esper moves are 20% stronger.",
            Favours(Esper)),
        Equip(BattleEquips.Iron_Plate, EquipIcons.Iron_Plate, 800, "Heavy and cold. Steel moves are 20% stronger.", Favours(Steel)),
        Equip(BattleEquips.Karate_Band, EquipIcons.Karate_Band, 800, "Earned, not bought. Mostly. Ki moves are 20% stronger.",
            Favours(Ki)),
        Equip(BattleEquips.Pink_Flower, EquipIcons.Pink_Flower, 800, "It never wilts. Plant moves are 20% stronger.", Favours(Plant)),
        Equip(BattleEquips.Poison_Needle, EquipIcons.Poison_Needle, 800, "Hold it by the blunt end. Toxic moves are 20% stronger.",
            Favours(Toxic)),
        Equip(BattleEquips.Snowdrop, EquipIcons.Snowdrop, 800, "It never melts. Ice moves are 20% stronger.", Favours(Ice)),
        Equip(BattleEquips.Spirit_Token, EquipIcons.Spirit_Token, 800, "It whispers. Ghost moves are 20% stronger.", Favours(Ghost)),
        Equip(BattleEquips.Volt_Battery, EquipIcons.Volt_Battery, 800, "Fully charged. Surge moves are 20% stronger.", Favours(Surge)),
        Equip(BattleEquips.Wacky_Glasses, EquipIcons.Wacky_Glasses, 800, "Everything looks sideways. Chaos moves are 20% stronger.",
            Favours(Chaos)),
        Equip(BattleEquips.Rainbow_Rock, EquipIcons.Rainbow_Rock, 800, "Every colour and none. Pure Basic moves are 30% stronger.",
            Power(30).If(Me.UsesBasic)),
    ];

    /// <summary>
    /// Power and DamageDealt carry no phase wrapper here because they bring their own. OnHit
    /// already demands that the owner made a damaging move, and OnTouch that the move made contact,
    /// so those entries add only what is special to them. Caltrop's threshold lies above its
    /// damage: a foe at 16% drops to 4%, and one at 15% or less is spared, so the caltrop does not
    /// knock her out. Warrior Band acts after a fallen foe's replacement is in, and only if both
    /// sides still have a pony standing.
    /// </summary>
    static BattleEquips_Data[] Weapons() =>
    [
        Equip(BattleEquips.Barbed_Yoke, EquipIcons.Barbed_Yoke, 2000, "Attacks are 30% stronger, but each costs 6% HP.", Power(30),
            OnHit(Hurt(Me, 6, "The barbs dig into {me}!"))),
        Equip(BattleEquips.Battle_Badge, EquipIcons.Battle_Badge, 1200, "The last pony standing has 35% stronger moves.",
            Power(35).If(Me.LastPony)),
        Equip(BattleEquips.Berserker, EquipIcons.Berserker, 1600, "ATK is 30% higher and DEF 20% lower.", Stat(ATK, 30),
            Stat(DEF, -20)),
        Equip(BattleEquips.Boomerang, EquipIcons.Boomerang, 1600,
            "After an attack of fixed power it may swing by for another 10% of the foe's HP.",
            OnHit(Hurt(Foe, 10, "The boomerang clips {foe}!").If(Me.UsesSetPower).Chance(30))),
        Equip(BattleEquips.Caltrop, EquipIcons.Caltrop, 1400, "Each foe that comes in with over 15% HP loses 12%.",
            AtFoes(Phase.PostSwap, Hurt(Foe, 12, "{foe} stepped on a caltrop!").If(Foe.HpAbove(15)))),
        Equip(BattleEquips.Glass_Eye, EquipIcons.Glass_Eye, 1400,
            "Sees every weak spot. Critical hits come more often and deal 20% more.", Keen(1), DamageDealt(20).If(Me.HitCritically)),
        Equip(BattleEquips.Hoof_Heels, EquipIcons.Hoof_Heels, 1200, "Contact moves may daze.", OnTouch(Daze(20))),
        Equip(BattleEquips.Horned_Helmet, EquipIcons.Horned_Helmet, 1600, "Contact moves are 15% stronger.",
            Power(15).If(Me.Uses(Contact))),
        Equip(BattleEquips.Witch_Hat, EquipIcons.Witch_Hat, 1600, "Energy moves are 15% stronger.", Power(15).If(Me.Uses(Energy))),
        Equip(BattleEquips.Know_Scope, EquipIcons.Know_Scope, 1000, "ACC is sharply raised.", Keeps(2, ACC)),
        Equip(BattleEquips.Pony_Scouter, EquipIcons.Pony_Scouter, 1600, "Super-effective moves deal 25% more.",
            DamageDealt(25).If(Me.HitAWeakness)),
        Equip(BattleEquips.Rodeo_Rope, EquipIcons.Rodeo_Rope, 1200, "Attacks may rope the foe, trapping her.",
            OnHit(Give(Trapped).Chance(20))),
        Equip(BattleEquips.Scorch_Hooves, EquipIcons.Scorch_Hooves, 1400, "Contact moves may burn.",
            OnTouch(Inflict(Burned).Chance(20))),
        Equip(BattleEquips.TOM, EquipIcons.TOM, 2400, "A little robot that may zap the foe for 8% HP at the end of a turn.",
            AtTurnEnd(Hurt(Foe, 8, "TOM zaps {foe}!").Chance(35))),
        Equip(BattleEquips.Title_Belt, EquipIcons.Title_Belt, 2000,
            "Moves are 15% stronger for a pony whose Lite and Heavy moves both earn her class bonus.",
            Power(15).If(Me.HasAces(MoveGroup.Lite, MoveGroup.Heavy))),
        Equip(BattleEquips.Warrior_Band, EquipIcons.Warrior_Band, 2000, "Knocking a foe out raises ATK.", WhenFoeFalls(Raise(ATK))),
    ];

    /// <summary>
    /// Effects under WhenHit and WhenTouched run in the foe's phase, so Me is still the wearer and
    /// Foe the attacker. They are skipped if the wearer's side has just lost a pony, since the one
    /// now standing was not the one hit. AtFoes also sets the damager of their HP changes to None,
    /// which keeps the foe's own modifiers out of what Reflector and Spiky Saddle deal. Life Brace
    /// needs two effects, one to survive the blow and one to announce it afterwards, and each
    /// carries its own Once.
    /// </summary>
    static BattleEquips_Data[] Armour() =>
    [
        Equip(BattleEquips.Horse_Armor, EquipIcons.Horse_Armor, 1400, "DEF is 25% higher.", Stat(DEF, 25)),
        Equip(BattleEquips.Repel_Cloak, EquipIcons.Repel_Cloak, 1400, "EDEF is 25% higher.", Stat(EDEF, 25)),
        Equip(BattleEquips.Body_Cloud, EquipIcons.Body_Cloud, 1600, "A cloud to hide in. EVA is raised.", Keeps(1, EVA)),
        Equip(BattleEquips.Float_Coat, EquipIcons.Float_Coat, 1200, "Lighter than air. Geo moves cannot reach the team.",
            ImmuneTo(Geo)),
        Equip(BattleEquips.Foil_Cap, EquipIcons.Foil_Cap, 800, "Halves damage from Esper and Chaos moves.", Resists(Esper, Chaos)),
        Equip(BattleEquips.Pesticide, EquipIcons.Pesticide, 800, "Halves damage from Bug and Plant moves.", Resists(Bug, Plant)),
        Equip(BattleEquips.Umbra_Halo, EquipIcons.Umbra_Halo, 1000, "Halves damage from Dark and Ghost moves.", Resists(Dark, Ghost)),
        Equip(BattleEquips.Shin_Guards, EquipIcons.Shin_Guards, 1000, "Halves damage from Ki moves and prevents recoil.", Resists(Ki),
            Shrug(Damager.Move)),
        Equip(BattleEquips.Steed_Shield, EquipIcons.Steed_Shield, 1400, "The team takes 10% less damage and no critical hits.",
            DamageTaken(-10), NoCriticalHits()),
        Equip(BattleEquips.Tough_Slab, EquipIcons.Tough_Slab, 1600, "Hits worth 35% HP or more deal a quarter less.",
            DamageTaken(-25).If(Foe.DealsAtLeast(35))),
        Equip(BattleEquips.Life_Brace, EquipIcons.Life_Brace, 1800, "Once a battle, a pony survives a knock-out blow with 1 HP.",
            Survive().Once(), WhenHit(Announce("{me} hung on!").If(Me.HangingOn)).Once()),
        Equip(BattleEquips.Incense, EquipIcons.Incense, 1400, "A calming scent. Being hit may lower the foe's ATK and EATK.",
            WhenHit(Lower(ATK, EATK).Chance(20))),
        Equip(BattleEquips.Reflector, EquipIcons.Reflector, 1600, "Returns a quarter of the damage of energy moves.",
            WhenHit(Repay(25, "Some of it bounces back at {foe}!").If(Foe.Uses(Energy)))),
        Equip(BattleEquips.Spiky_Saddle, EquipIcons.Spiky_Saddle, 1600, "Touching the wearer costs 8% HP.",
            WhenTouched(Hurt(Foe, 8, "{foe} is jabbed by the spikes!"))),
        Equip(BattleEquips.Cursed_Amulet, EquipIcons.Cursed_Amulet, 1400, "Hitting the wearer may bring a curse.",
            WhenHit(Inflict(Cursed).FixedChance(15))),
        Equip(BattleEquips.Rancid_Mulch, EquipIcons.Rancid_Mulch, 1000,
            "Plant and Toxic ponies recover 6% HP each turn. Touching the wearer may poison.",
            AtTurnEnd(Heal(6).If(Me.Is(Plant, Toxic))), WhenTouched(Inflict(Poisoned).FixedChance(10))),
    ];

    /// <summary>
    /// Equips that cure pair Remedy with a second benefit where there is one, and Equip takes the
    /// array and the single effect side by side. Healing under AtTurnEnd happens only while both
    /// sides have a pony standing, so Golden Halo gives nothing at the end of a turn that leaves
    /// one side empty. Party Ring uses PostSwap alone, where OnEntry would add StartOfBattle as
    /// well, so it is tied to ponies that are swapped in.
    /// </summary>
    static BattleEquips_Data[] Remedies() =>
    [
        Equip(BattleEquips.Alarm_Clock, EquipIcons.Alarm_Clock, 600, "Wakes a sleeping pony in time to move.", Remedy(Sleep)),
        Equip(BattleEquips.Antitoxin, EquipIcons.Antitoxin, 800,
            "Cures poison before it does harm, and halves damage from Toxic moves.", Remedy(Poisoned, BadlyPoisoned), Resists(Toxic)),
        Equip(BattleEquips.Book_of_Reason, EquipIcons.Book_of_Reason, 600, "Clears up confusion at once. EDEF is 10% higher.",
            Remedy(Confusion), Stat(EDEF, 10)),
        Equip(BattleEquips.Flame_Guard, EquipIcons.Flame_Guard, 800, "Cures burns at once, and halves damage from Fire moves.",
            Remedy(Burned), Resists(Fire)),
        Equip(BattleEquips.Pure_Charm, EquipIcons.Pure_Charm, 800, "Lifts curses at once, and halves damage from Ghost moves.",
            Remedy(Cursed), Resists(Ghost)),
        Equip(BattleEquips.Rubber_Boots, EquipIcons.Rubber_Boots, 800, "Cures stuns at once, and halves damage from Surge moves.",
            Remedy(Stunned), Resists(Surge)),
        Equip(BattleEquips.Winter_Cloak, EquipIcons.Winter_Cloak, 800, "Thaws the wearer at once, and halves damage from Ice moves.",
            Remedy(Maladies.Frozen), Resists(Ice)),
        Equip(BattleEquips.Golden_Halo, EquipIcons.Golden_Halo, 2400, "Recovers 5% HP each turn.", AtTurnEnd(Heal(5))),
        Equip(BattleEquips.Herb_Pouch, EquipIcons.Herb_Pouch, 1000, "A pony's own healing moves and abilities restore 40% more.",
            HealingReceived(40)),
        Equip(BattleEquips.Medicinal_Herb, EquipIcons.Medicinal_Herb, 1000,
            "Once a battle, a pony that ends a turn at half HP or less recovers 35%.", AtTurnEnd(Heal(35).If(Me.HpAtMost(50))).Once()),
        Equip(BattleEquips.Party_Ring, EquipIcons.Party_Ring, 1200, "A pony that comes in recovers 15% HP.",
            At(Phase.PostSwap, Heal(15))),
        Equip(BattleEquips.Saddle_Shell, EquipIcons.Saddle_Shell, 1800, "Recovers 15% of the damage dealt.", OnHit(Drain(15))),
    ];

    /// <summary>
    /// The first three summon their weather themselves through Opens; Frost and Sand Stone only
    /// prolong it, and add protection from weather damage. Sun Bell has two separate effects: 30%
    /// in the phase where weather is applied, if sunshine was added this turn, and 6% at each
    /// turn's end while it lasts. Both can fire in the same turn, for 36% in all.
    /// </summary>
    static BattleEquips_Data[] Stones() =>
    [
        Equip(BattleEquips.Dusk_Stone, EquipIcons.Dusk_Stone, 1500,
            "Brings Oblivion as the battle begins. Oblivion lasts three turns longer.", Opens(Oblivion)),
        Equip(BattleEquips.Rain_Stone, EquipIcons.Rain_Stone, 1500, "Brings rain as the battle begins. Rain lasts three turns longer.",
            Opens(Rain)),
        Equip(BattleEquips.Shine_Stone, EquipIcons.Shine_Stone, 1500,
            "Brings sunshine as the battle begins. Sunshine lasts three turns longer.", Opens(Sunshine)),
        Equip(BattleEquips.Frost_Stone, EquipIcons.Frost_Stone, 1000, "Hail lasts three turns longer, and no weather hurts the team.",
            Prolong(Hail, ExtraTurns), Shrug(Damager.Weather)),
        Equip(BattleEquips.Sand_Stone, EquipIcons.Sand_Stone, 1000,
            "A sandstorm lasts three turns longer and cannot be replaced, and no weather hurts the team.",
            Prolong(Sandstorm, ExtraTurns), Shrug(Damager.Weather)),
        Equip(BattleEquips.Sun_Bell, EquipIcons.Sun_Bell, 1000,
            "Rings when the sun comes out, restoring 30% HP, and 6% for each turn it shines.",
            At(Phase.ApplyWeather, Heal(30).If(JustBegan(Sunshine))), AtTurnEnd(Heal(6).If(During(Sunshine)))),
    ];

    /// <summary>
    /// Comeback Card and Death Tag wait until the replacement is in, so the stat rise goes to the
    /// newcomer and not to the pony that fell. Once then uses the effect up for the battle. PMP's
    /// If adds to the condition already inside FreeMove, so the owner must be acting and the turn
    /// count must fit. Star Spurs needs two effects because a critical hit and going Ultra belong
    /// to different phases.
    /// </summary>
    static BattleEquips_Data[] Charms() =>
    [
        Equip(BattleEquips.Comeback_Card, EquipIcons.Comeback_Card, 1600,
            "The first time a pony falls, the next one's ATK and EATK rise.", WhenAllyFalls(Raise(ATK, EATK)).Once()),
        Equip(BattleEquips.Dare_Token, EquipIcons.Dare_Token, 2000,
            "Doubles the bits won from or lost to a challenger. As the battle begins, a coin toss raises one side's SPD.",
            At(Phase.StartOfBattle, Gamble(50, SPD))),
        Equip(BattleEquips.Death_Tag, EquipIcons.Death_Tag, 2000, "The first foe to knock a pony out is doomed.",
            WhenAllyFalls(Give(Doomed)).Once()),
        Equip(BattleEquips.Exp_Shoes, EquipIcons.Exp_Shoes, 1800,
            "The wearer learns as she goes: a random stat rises after every third turn on the field.",
            AtTurnEnd(Raise(RAND).If(Me.EveryTurns(3)))),
        Equip(BattleEquips.Motivator, EquipIcons.Motivator, 1600, "A carrot on a stick. SPD is raised.", Keeps(1, SPD)),
        Equip(BattleEquips.PMP, EquipIcons.PMP, 1400,
            "A music player. In time with the beat, the move after every second turn costs no GP.", FreeMove().If(Me.EveryTurns(2))),
        Equip(BattleEquips.Speedy_Hooves, EquipIcons.Speedy_Hooves, 3000, "The team always moves first, but its moves are 10% weaker.",
            Power(-10)),
        Equip(BattleEquips.Star_Spurs, EquipIcons.Star_Spurs, 1600, "A critical hit raises SPD, and so does going Ultra.",
            OnHit(Raise(SPD).If(Me.HitCritically)), At(Phase.PostUltra, Raise(SPD))),
    ];

    /// <summary>
    /// The shown name comes from the enum member, so Beach_Shell reads "Beach Shell" and renaming
    /// the member renames the equip. Selling returns half the price in whole bits: 800 gives 400,
    /// and an odd price would round down. Labelled flattens the effect sets into one array and puts
    /// the banner on effects the player sees happen, leaving out silent ones such as lasting stat
    /// changes.
    /// </summary>
    static BattleEquips_Data Equip(BattleEquips equip, Sprite icon, int price, string description, params EffectSet[] effects) => new()
    {
        BattleEquip = equip,
        Name = DisplayName(equip),
        Description = description,
        Sprite = icon,
        BuyWorth = price,
        SellWorth = price / 2,
        MoveEffects = Labelled(BattleBannerTrigger.BattleEquip, effects),
    };

    /// <summary>
    /// The condition looks at the move's class, not the pony's, so a pony of any class gains from
    /// it.
    /// </summary>
    static MoveEffect_Data Favours(MoveClass moveClass) => Power(20).If(Me.Uses(moveClass));

    /// <summary>
    /// All the classes share one effect, so a move that is both Esper and Chaos is halved once by
    /// Foil Cap, not quartered. Two separate effects could each apply.
    /// </summary>
    static MoveEffect_Data Resists(params MoveClass[] classes) => DamageTaken(-50).If(Foe.Uses(classes));

    /// <summary>Just ahead of the two moments at which a malady can cost something.</summary>
    static MoveEffect_Data[] Remedy(params Maladies[] maladies) => [BeforeMoving(Cure(maladies)), At(Phase.PreEndOfTurn, Cure(maladies))];

    /// <summary>
    /// Once covers only the summoning, which takes place at the first start of turn; the longer
    /// duration stays in force for the rest of the battle. Without Once the weather would be
    /// summoned anew every turn.
    /// </summary>
    static MoveEffect_Data[] Opens(Weather weather) => [AtTurnStart(Summon(weather)).Once(), Prolong(weather, ExtraTurns)];
}
