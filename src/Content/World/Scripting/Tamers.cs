using PonyTamer.Art.People;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.Scripting;

/// <summary>The tamers who stop the player for a battle.</summary>
public static class Tamers
{
    /// <summary>The words of a challenger: on sight (and a second line, if any), after a win, after running off, and once beaten.</summary>
    public sealed record Lines(string Challenge, string Beaten, string Ran, string Afterwards, string? ChallengeGoesOn = null);

    /// <summary>
    /// Someone who calls the player over on sight, battles, and after a win hands over whatever is given, then only chats.
    /// A loss or a run leaves the challenge open for the next time.
    /// </summary>
    public static Obj_NPE Challenger(Person look, string name, Direction facing, uint sight, Lines lines, TamerBattleSetup team,
        params NPEAction[] reward)
    {
        NPEEvent challenge = Event("Challenge",
            [
                Emote(EmoteBubble.ActionEmote.Exclamation),
                Talk(lines.ChallengeGoesOn is { } more ? Says(Line(lines.Challenge), Line(more)) : Says(Line(lines.Challenge))),
                new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.Challenger, m_BattlePreset = team },
                Talk(Says(Line(lines.Beaten))).OnBranch("Success"),
                .. reward.Select(action => action.OnBranch("Success")),
                Talk(Says(Line(lines.Ran))).OnBranch("Forfeit"),
            ])
            .On(NPEEventTrigger.LineOfSight, NPEEventTrigger.ActionButton)
            .Reaching(sight)
            .Completes(NPECompletionTrigger.FinishedOnTimeline, "Success");
        return EntityParts.Person(look, name, Obj_NPE.NPEType.Challenger).Facing(facing)
            .Interacts(challenge, Event("Beaten", Talk(Says(Line(lines.Afterwards)))).Priority(-1));
    }

    /// <summary>
    /// Someone the tamer has beaten, who has a word of their own for them once the story is over; someone never beaten still
    /// has their challenge open then.
    /// </summary>
    public static Obj_NPE RemembersBeingBeaten(this Obj_NPE challenger, params string[] lines) => challenger.Interacts(
        Event("Beaten, after the story",
                Emote(EmoteBubble.ActionEmote.Yell).Alongside(),
                new NPEActionCustomAnimation
                {
                    m_NPECustomAnimation = NPEActionCustomAnimation.NPECustomAnimationType.BuiltIn,
                    m_BuiltInAnimation = NPEActionCustomAnimation.NPEBuiltInAnimation.Hop,
                },
                Talk(Says([.. lines.Select(Line)])))
            .When(NPEEventConditional.CheckAchievement, NPEEventConditional.IsPostGame)
            .Set(e => (e.AchievementCategory, e.ChallengerIsDefeated) = (AchievementType.Challenger, true)));

    /// <summary>
    /// A team whose ponies all stand at the tamer's level, met in the arena of the tamer's area. The tamer's points are spread
    /// as a player's would be: a third each to health and bonus values, the rest to gem power.
    /// </summary>
    public static TamerBattleSetup Team(string name, int level, BattleLocations arena, params PonySelection[] ponies) => new()
    {
        BattleLocation = arena,
        CanRunFromBattle = true,
        WagerType = TamerBattleSetup.WagerEnum.RegularTamer,
        level = level,
        hpLevel = level / 3,
        bvLevel = level / 3,
        gpLevel = level - 2 * (level / 3),
        playerName = name,
        ponyPresets = [.. ponies.Select(pony => new PonyPreset { ponySelection = pony })],
    };
}
