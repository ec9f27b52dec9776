/*
 * Defines the species' abilities as data: each row joins an enum value, a description for the
 * player and the effects that carry it out. The rows are written in the builder words imported
 * above, in which Me is the pony with the ability and Foe the one she faces. Ability turns a row
 * into a record and labels its effects, With adds a trait flag, and Each, Absorbs and Brings
 * expand one idea into several effects. Descriptions are plain text and are not worked out from
 * the effects, so a number changed in one must be changed in the other.
 */
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.Maladies;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.PonyStates;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;
using static PonyTamer.Game.Data.Vocabulary.Enums.Weather;
using Phase = PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data.ActivationPhase;

namespace PonyTamer.Content.Catalogue.Abilities;

/// <summary>The abilities of the species.</summary>
public static class AbilityTable
{
    /// <summary>
    /// Joins the groups in this order and builds new records at every call. A row takes part only
    /// if it stands in one of these groups, and a new group must be added here.
    /// </summary>
    public static Ability_Data[] All() => [.. Offence(), .. Defence(), .. Reactions(), .. Tempo(), .. Skies(), .. Named()];

    /// <summary>
    /// Separate Power rows each have their own condition, and more than one can hold at once.
    /// Combo_Maker relies on that: 10 applies to every move and 20 more to repeated hits, which
    /// makes the 30 in its description. Malicious must avoid it, so its second row asks for a
    /// healthy foe: one with a malady and 40% HP meets only the first row and gives 30, not 30
    /// twice. Keeps counts in stages, where -1 is lowered and 2 is sharply raised, while Stat and
    /// Power count in percent.
    /// </summary>
    static Ability_Data[] Offence() =>
    [
        Ability(BattleAbilities.Berserker, "Her moves are 40% stronger at half HP or less.", Power(40).If(Me.HpAtMost(50))),
        Ability(BattleAbilities.Clumsy, "Her moves are 30% stronger, but her ACC is lowered.", Power(30), Keeps(-1, ACC)),
        Ability(BattleAbilities.Combo_Maker, "Moves that hit several times are 30% stronger, and all others 10%.", Power(10),
            Power(20).If(Me.HitsRepeatedly)),
        Ability(BattleAbilities.Cosmic_Power, "Her Esper, Light and Chaos moves are 25% stronger.",
            Power(25).If(Me.Uses(Esper, Light, Chaos))),
        Ability(BattleAbilities.Critical_Curse, "Lands critical hits more often, and they curse.", Keen(1),
            OnHit(Inflict(Cursed).If(Me.HitCritically))),
        Ability(BattleAbilities.Dire_Drill, "Her contact moves are 15% stronger and shatter shields.", Power(15).If(Me.Uses(Contact)),
            ShatterShields().If(Me.Uses(Contact))),
        Ability(BattleAbilities.Honed_Edge, "Lands critical hits more often, and they deal 30% more.", Keen(1),
            DamageDealt(30).If(Me.HitCritically)),
        Ability(BattleAbilities.Huge_Power, "Her ATK is 30% higher.", Stat(ATK, 30)),
        Ability(BattleAbilities.Last_Breath, "Once down to a quarter of her HP, all her hits are critical. Once a battle.",
            BeforeMoving(new MoveEffect_ForceCrit_Data().If(Me.HpAtMost(25)).Say("{me} has nothing left to lose!")).Once()),
        Ability(BattleAbilities.Lucky, "Her moves are twice as likely to cause a malady, and more often critical.",
            Each(AllMaladies, malady => MaladyOdds(malady, 2)), Keen(1)),
        Ability(BattleAbilities.Magic_Touch, "Her contact moves may lower one of the foe's stats at random.",
            OnTouch(Lower(RAND).Chance(40))),
        Ability(BattleAbilities.Malicious, "Her moves are 30% stronger on a foe with a malady or at half HP or less.",
            Power(30).If(Foe.Ailing), Power(30).If(Foe.Healthy, Foe.HpAtMost(50))),
        Ability(BattleAbilities.Overgrown, "Her Plant moves are 50% stronger at half HP or less.",
            Power(50).If(Me.Uses(Plant), Me.HpAtMost(50))),
        Ability(BattleAbilities.Raging_Fire, "Her Fire moves are 50% stronger at half HP or less.",
            Power(50).If(Me.Uses(Fire), Me.HpAtMost(50))),
        Ability(BattleAbilities.Parasite, "Recovers a fifth of the damage she deals.", OnHit(Drain(20))),
        Ability(BattleAbilities.Patience, "Her moves are 30% stronger when she moves second.", Power(30).Unless(Me.MovesFirst)),
        Ability(BattleAbilities.Penetrate, "Her moves are 10% stronger and pass through shields and guards.",
            Power(10)).With(Traits.Piercing),
        Ability(BattleAbilities.Power_Hooves, "Her contact moves are 20% stronger.", Power(20).If(Me.Uses(Contact))),
        Ability(BattleAbilities.Powerhouse, "Her energy moves are 20% stronger.", Power(20).If(Me.Uses(Energy))),
        Ability(BattleAbilities.Proficient, "Basic moves earn no Ace, but her pure Basic moves hit 35% harder in battle.", Power(35).If(Me.UsesBasic)),
        Ability(BattleAbilities.Sharp_Sight, "Her ACC is sharply raised, and she lands critical hits more often.", Keeps(2, ACC),
            Keen(1)),
        Ability(BattleAbilities.Starburst, "After every second turn on the field, her next move is 40% stronger.",
            Power(40).If(Me.EveryTurns(2))),
        Ability(BattleAbilities.Stench, "Her attacks may make the foe's eyes water, lowering the foe's ACC.",
            OnHit(Lower(ACC).Chance(30))),
        Ability(BattleAbilities.Thrash, "Knocking a foe out raises her ATK.", WhenFoeFalls(Raise(ATK))),
        Ability(BattleAbilities.Toxic_Touch, "Her contact moves may poison.", OnTouch(Inflict(Poisoned).Chance(30))),
        Ability(BattleAbilities.Entrap, "Her attacks may trap the foe.", OnHit(Give(Trapped).Chance(30))),
    ];

    /// <summary>
    /// A negative DamageTaken is a reduction and a positive one an increase. Fluff has one of each,
    /// and a Fire contact move meets both conditions. AtFoes makes an effect work during the foe's
    /// calculations, which is how Nullify reaches the malady odds of the attacker, with one effect
    /// for each malady. Pristine has no effects at all and rests wholly on its trait, so dropping
    /// With would leave it doing nothing. Harvest's 12% every second turn averages the same 6% a
    /// turn as Healing_Factor.
    /// </summary>
    static Ability_Data[] Defence() =>
    [
        Ability(BattleAbilities.Absorbent, "Aqua moves heal her by 25% instead of hurting.", Absorbs(Aqua, Heal(25))),
        Ability(BattleAbilities.Battery, "Surge moves raise her EATK instead of hurting.", Absorbs(Surge, Raise(EATK))),
        Ability(BattleAbilities.Inner_Flame, "Fire moves do not hurt her, but kindle her own.", Absorbs(Fire, Gain(InnerFlame))),
        Ability(BattleAbilities.Levitate, "Geo moves cannot reach her.", ImmuneTo(Geo)),
        Ability(BattleAbilities.Filter_Factor, "Takes 30% less from super-effective moves.", DamageTaken(-30).If(Foe.HitAWeakness)),
        Ability(BattleAbilities.Wonder_Armor, "Takes 20% less from all but super-effective moves.",
            DamageTaken(-20).If(Foe.HitNoWeakness)),
        Ability(BattleAbilities.Fluff, "Takes 35% less from contact moves, but 50% more from Fire.",
            DamageTaken(-35).If(Foe.Uses(Contact)), DamageTaken(50).If(Foe.Uses(Fire))),
        Ability(BattleAbilities.Fortified, "Takes 10% less damage and no critical hits.", DamageTaken(-10), NoCriticalHits()),
        Ability(BattleAbilities.Intangible, "One contact move in four passes straight through her.",
            Dodge().If(Foe.Uses(Contact), Me.WasHit).Chance(25)),
        Ability(BattleAbilities.Magic_Guard, "Takes no damage from maladies, states or weather.", Shrug(Damager.Malady),
            Shrug(Damager.State), Shrug(Damager.Weather)),
        Ability(BattleAbilities.Mental_Block, "Cannot be confused, muddled, dazed, staggered or enraged. Her EDEF is 15% higher.",
            Stat(EDEF, 15)).With(Traits.Unshakable),
        Ability(BattleAbilities.Nullify, "Attacks never give her a malady as a side effect, and deal 10% less.",
            Each(AllMaladies, malady => AtFoes(Phase.EffectChanceCalculations, MaladyOdds(malady, -1))), DamageTaken(-10)),
        Ability(BattleAbilities.Pristine, "Foes cannot lower her stats.").With(Traits.Unblemished),
        Ability(BattleAbilities.Restless, "Foes cannot put her to sleep, and her SPD is raised.", Keeps(1, SPD)).With(Traits.Sleepless),
        Ability(BattleAbilities.SmallFry, "So small that her EVA is raised.", Keeps(1, EVA)),
        Ability(BattleAbilities.Sturdy_Armor, "At full HP she takes 40% less damage and cannot be knocked out in one hit.",
            DamageTaken(-40).If(Me.Unhurt), Survive().If(Me.Unhurt)),
        Ability(BattleAbilities.Harvest, "Recovers 12% HP at the end of every second turn.", AtTurnEnd(Heal(12).If(Me.EveryTurns(2)))),
        Ability(BattleAbilities.Healing_Factor, "Recovers 6% HP each turn.", AtTurnEnd(Heal(6))),
        Ability(BattleAbilities.Refresh, "Has an even chance each turn of curing her team's malady.", AtTurnEnd(CureAny().Chance(50))),
        Ability(BattleAbilities.Retreat, "Recovers 30% HP when she is swapped out.", At(Phase.PreSwap, Heal(30))),
    ];

    /// <summary>
    /// These rows answer something that has just happened, so the condition picks out the event.
    /// Explosion and Haunt ask for Me.Fallen inside WhenHit, and so depend on the hit being
    /// answered even when it knocks her out. Imitator has one effect for each of five stats, so a
    /// foe that raises only SPD raises only her SPD, and ACC and EVA are not copied. Synchronize
    /// likewise has one effect per malady, and passes on only one she has, to a foe that has none.
    /// Spore_Cloud rolls its 20% and its 10% separately.
    /// </summary>
    static Ability_Data[] Reactions() =>
    [
        Ability(BattleAbilities.Adrenaline, "The first hit that leaves her at half HP or less raises her ATK and SPD.",
            WhenHit(Raise(ATK, SPD).If(Me.HpAtMost(50))).Once()),
        Ability(BattleAbilities.Compensate, "Whenever her move fails to land, her ACC and a random stat rise.",
            AfterMoving(Raise(ACC, RAND).If(Me.Acts, Me.Missed))),
        Ability(BattleAbilities.Defiant, "Whenever one of her stats is lowered, her ATK and EATK rise.",
            At(Phase.ProcessStatChanges, Raise(ATK, EATK).If(Me.Debuffed))),
        Ability(BattleAbilities.Endurance, "Being hit may raise her DEF.", WhenHit(Raise(DEF).Chance(40))),
        Ability(BattleAbilities.Explosion, "A foe that knocks her out loses 25% HP.",
            WhenHit(Hurt(Foe, 25, "{me} goes out with a bang!").If(Me.Fallen))),
        Ability(BattleAbilities.Haunt, "A foe that knocks her out is cursed.", WhenHit(Inflict(Cursed).If(Me.Fallen))),
        Ability(BattleAbilities.Imitator, "When the foe raises an attack, a defence or speed, so does she.",
            Each([ATK, EATK, DEF, EDEF, SPD], stat => AtFoes(Phase.ProcessStatChanges, Raise(stat).If(Foe.Buffed(stat))))),
        Ability(BattleAbilities.Poisonous, "Touching her may poison.", WhenTouched(Inflict(Poisoned).FixedChance(30))),
        Ability(BattleAbilities.Scorch, "Touching her may burn.", WhenTouched(Inflict(Burned).FixedChance(30))),
        Ability(BattleAbilities.Static, "Touching her may stun.", WhenTouched(Inflict(Stunned).FixedChance(30))),
        Ability(BattleAbilities.Spore_Cloud, "Touching her may poison or put to sleep.", WhenTouched(Inflict(Poisoned).FixedChance(20)),
            WhenTouched(Inflict(Sleep).FixedChance(10))),
        Ability(BattleAbilities.Shiver, "Touching her may leave the foe shivering.", WhenTouched(Give(Shiver).FixedChance(50))),
        Ability(BattleAbilities.Slime, "Touching her lowers the foe's SPD.", WhenTouched(Lower(SPD))),
        Ability(BattleAbilities.Sticky, "Touching her may trap the foe.", WhenTouched(Give(Trapped).FixedChance(50))),
        Ability(BattleAbilities.Rough_Coat, "Touching her costs 10% HP.",
            WhenTouched(Hurt(Foe, 10, "{foe} is scraped by the rough coat!"))),
        Ability(BattleAbilities.Reflective, "Returns a quarter of the damage of energy moves.",
            WhenHit(Repay(25, "Some of it bounces back at {foe}!").If(Foe.Uses(Energy)))),
        Ability(BattleAbilities.Synchronize, "Passes her team's malady on to a healthy foe that hits her.",
            Each(AllMaladies, malady => WhenHit(Inflict(malady).If(Me.Has(malady), Foe.Healthy)))),
    ];

    /// <summary>
    /// OnEntry takes a function instead of a finished effect, which lets it build a separate effect
    /// each time it calls that function. In these rows Lower works on the foe, while Spend lowers a
    /// stat of the pony herself, as Moody needs. Battle_Ready compares her two defences and raises
    /// the one she does not favour: with DEF ahead of EDEF she gains EDEF, otherwise DEF. Then
    /// chains a second effect to the first, so Fake_Out staggers and lowers DEF in a single entry.
    /// </summary>
    static Ability_Data[] Tempo() =>
    [
        Ability(BattleAbilities.Battle_Ready, "On entering, raises whichever of her defences is weaker.",
            OnEntry(() => Raise(EDEF).If(Me.Favours(DEF, over: EDEF)).Else(Raise(DEF)))),
        Ability(BattleAbilities.Disruptive, "On entering, strips the foe's raised stats and muddles the foe's aim.",
            OnEntry(() => ClearBuffs().Then(Give(Confused)))),
        Ability(BattleAbilities.Engagement, "On entering, stares the foe down so that the foe cannot swap out.",
            OnEntry(() => Give(TrappedStareDown))),
        Ability(BattleAbilities.Fake_Out, "On entering, staggers the foe and lowers the foe's DEF.",
            OnEntry(() => Give(Staggered).Then(Lower(DEF)))),
        Ability(BattleAbilities.Intimidate, "On entering, lowers the foe's ATK.", OnEntry(() => Lower(ATK))),
        Ability(BattleAbilities.Mind_Games, "On entering, lowers the foe's EATK.", OnEntry(() => Lower(EATK))),
        Ability(BattleAbilities.Web_Trap, "On entering, traps the foe in a web.", OnEntry(() => Give(Trapped))),
        Ability(BattleAbilities.Leeway, "One move in three costs her no GP.", FreeMove().Chance(33)),
        Ability(BattleAbilities.Moody, "Every second turn, one stat rises and one falls at random.",
            AtTurnEnd(Raise(RAND).If(Me.EveryTurns(2)).Then(Spend(RAND)))),
        Ability(BattleAbilities.Prancer, "Her status moves go first.", Hasten().If(Me.Uses(MoveHit.Status))),
        Ability(BattleAbilities.Quick_Cast, "Her energy moves go first half the time.", Hasten().If(Me.Uses(Energy)).Chance(50)),
        Ability(BattleAbilities.Speedy, "Her SPD rises at the end of every second turn.", AtTurnEnd(Raise(SPD).If(Me.EveryTurns(2)))),
    ];

    /// <summary>
    /// The weather rows combine in two ways. Solar_Power stacks: 10 always holds and 30 more in
    /// sunshine, which makes the 40 in its description. Nature_Link chooses: its conditions exclude
    /// each other, so she recovers either 4% or 10%, never 14%. Changing one style to the other
    /// means changing the numbers too. The five rows that use Brings summon only when their weather
    /// is not already up, both on the first turn and after a swap.
    /// </summary>
    static Ability_Data[] Skies() =>
    [
        Ability(BattleAbilities.Drizzle, "Brings rain when she enters.", Brings(Rain)),
        Ability(BattleAbilities.Nightfall, "Brings Oblivion when she enters.", Brings(Oblivion)),
        Ability(BattleAbilities.Sand_Stream, "Brings a sandstorm when she enters.", Brings(Sandstorm)),
        Ability(BattleAbilities.Snow_Storm, "Brings hail when she enters.", Brings(Hail)),
        Ability(BattleAbilities.Sunrise, "Brings sunshine when she enters.", Brings(Sunshine)),
        Ability(BattleAbilities.Clear_Skies, "Clears any weather at the start of each turn, and her Air moves are 15% stronger.",
            AtTurnStart(ClearWeather()), Power(15).If(Me.Uses(Air))),
        Ability(BattleAbilities.Nature_Link, "Recovers 4% HP each turn, or 10% in any weather.",
            AtTurnEnd(Heal(4).If(During(Weather.None))), AtTurnEnd(Heal(10).If(AnyWeather))),
        Ability(BattleAbilities.Solar_Power, "Her EATK is 10% higher, or 40% in sunshine.", Stat(EATK, 10),
            Stat(EATK, 30).If(During(Sunshine))),
        Ability(BattleAbilities.Swimmer, "Her Aqua moves are 15% stronger, and rain sharply raises her SPD.",
            Power(15).If(Me.Uses(Aqua)), Keeps(2, SPD).If(During(Rain))),
        Ability(BattleAbilities.Thirsty, "Takes half damage from Aqua moves and recovers 10% HP each turn in rain.",
            DamageTaken(-50).If(Foe.Uses(Aqua)), AtTurnEnd(Heal(10).If(During(Rain)))),
    ];

    /// <summary>The battle rules know these by name and do the work themselves.</summary>
    static Ability_Data[] Named() =>
    [
        Ability(BattleAbilities.Copycat, "Borrows the ability of the foe she faces."),
        Ability(BattleAbilities.Detect, "Her attacks find whichever of the foe's defences is weaker."),
        Ability(BattleAbilities.Focus, "Her ACC is sharply raised, and stages that states and equips lend her count double.",
            Keeps(1, ACC)),
        Ability(BattleAbilities.Speedster,
            "Whenever her SPD rises so does her ATK, and the other way round. Her SPD may rise when she lands a hit.",
            OnHit(Raise(SPD).Chance(15))),
        Ability(BattleAbilities.Takeoff, "Air takes the place of Basic in her moves, so any move of one class is an Air move too."),
        Ability(BattleAbilities.Weatherproof, "Weather neither helps nor harms her."),
        Ability(BattleAbilities.FixIndexThing, "Does nothing. No pony has it."),
    ];

    /// <summary>
    /// Effects may be left out, as for Copycat, and the list is then empty. SmallFry gets its name
    /// by hand because, unlike Huge_Power and its like, it has no underscore to mark where the
    /// words part. The PonyAbility label ties the effects to the ability banner in battle.
    /// </summary>
    static Ability_Data Ability(BattleAbilities ability, string description, params EffectSet[] effects) => new()
    {
        BattleAbility = ability,
        Name = ability == BattleAbilities.SmallFry ? "Small Fry" : DisplayName(ability),
        Description = description,
        Effects = [.. Labelled(BattleBannerTrigger.PonyAbility, effects)],
    };

    static Ability_Data With(this Ability_Data ability, Flags trait)
    {
        // Changes the record it was given and returns that same one, so calls can be chained. That
        // suits rows fresh from Ability; a record held elsewhere would gain the trait there too.
        ability.Flags.Add(trait);
        return ability;
    }

    /// <summary>
    /// Gives one effect per value, in the order of the values, so that each can carry a condition
    /// of its own, such as Me.Has(malady). An empty array gives no effects.
    /// </summary>
    static MoveEffect_Data[] Each<T>(T[] values, Converter<T, MoveEffect_Data> effect) => Array.ConvertAll(values, effect);

    /// <summary>
    /// The two effects depend on each other. The immunity makes a move of that class come to
    /// nothing, and after the foe's attack the second effect looks for just that outcome before it
    /// grants the gain. For Absorbent, an Aqua move does no harm and then heals her by 25%. Without
    /// the immunity, the foe's move would normally have an effect and the gain would not come.
    /// </summary>
    static MoveEffect_Data[] Absorbs(MoveClass attacking, MoveEffect_Data gain) =>
        [ImmuneTo(attacking), AtFoes(Phase.PostAttack, gain.If(Foe.Uses(attacking), Foe.HadNoEffect))];

    /// <summary>A lead waits for the first turn, where two weather bringers are put in order of speed.</summary>
    static MoveEffect_Data[] Brings(Weather weather) =>
        [AtTurnStart(Summon(weather).If(Me.FirstTurn, NotDuring(weather))), At(Phase.PostSwap, Summon(weather).If(NotDuring(weather)))];
}
