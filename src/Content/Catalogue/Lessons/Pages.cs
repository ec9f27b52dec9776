/*
 * Holds the lesson pages, each a picture with its text, as shared read-only fields. HowToPlay
 * copies them into handbook tabs and TutorialBook turns them into tutorials, so an edit to a page
 * that both use shows up in both. The fields are filled once, when the class is initialised, and
 * keep the sprites that LessonPictures held at that moment. Coloured words in the texts open with
 * a named tag and close with the short form, which must stay paired.
 */
using PonyTamer.Art.Lessons;

namespace PonyTamer.Content.Catalogue.Lessons;

/// <summary>
/// The properties cannot be set after construction, so one page can serve several tabs and lessons
/// without any of them altering it for the rest.
/// </summary>
sealed record Page(Sprite Picture, string Text);

/// <summary>One idea a page. The handbook and the tutorials are both bound from these.</summary>
static class Pages
{
    /// <summary>
    /// The text is joined from pieces with nothing added between them, so each piece but the last
    /// must end in a space.
    /// </summary>
    public static readonly Page Battle = new(LessonPictures.Battle,
        "Both tamers choose, then the <blue>faster</> pony acts first. When a pony's <green>HP</> runs out, her gem shatters. "
        + "Shatter every gem on the other side to win.");

    /// <summary>
    /// Comes before GemPower in both the handbook and the FirstMove lesson; it mentions GP, which
    /// the next page explains.
    /// </summary>
    public static readonly Page MoveSlots = new(LessonPictures.MoveSlots,
        "A pony carries up to four moves: a <gold>Lite</>, a <gold>Heavy</>, a <gold>Status</> and a <gold>Tutor</> move. "
        + "In battle, the arrows or a first tap on a move show its classes, GP, power and accuracy, and <gold>Info</> tells what it does; "
        + "<gold>Z</> or a second tap uses it.");

    public static readonly Page GemPower = new(LessonPictures.GemPower,
        "Your team shares one store of <blue>gem power</>, or GP, that creeps back each turn. "
        + "Its blocks fill in rows of ten, each in a new colour; the hexagon counts the rows beneath, the figure the whole. "
        + "Run dry, and your pony can still <gold>Tackle</> for free.");

    public static readonly Page Swapping = new(LessonPictures.Swapping,
        "A poor match? Use the portraits beside your moves to <gold>swap</> ponies. "
        + "It costs a little <blue>GP</>, and the newcomer still gets her move.");

    /// <summary>
    /// The factors multiply a stat: 100 becomes 150 at x1.5 and 75 at x0.75.
    /// </summary>
    public static readonly Page Scouting = new(LessonPictures.Scouting,
        "Know your foe! Beside your moves, <gold>Info</> shows how the chosen move fares against the foe's classes. "
        + "The cards that come up beside a pony show which of her stats are raised or lowered: "
        + "<green>x1.5</> is half as much again, <scarlet>x0.75</> a quarter less. Looking costs nothing.");

    public static readonly Page Maladies = new(LessonPictures.Maladies,
        "Your team has a <pink>malady</>! It stays even if you swap ponies, but you can only have one at a time. "
        + "The right <green>health capsule</> will cure it.");

    /// <summary>
    /// The cost of 10 GP is fixed text, so it must be kept in step with the battle rules by hand.
    /// </summary>
    public static readonly Page Ultra = new(LessonPictures.Ultra,
        "This pony can go <gold>Ultra</>! Press the Ultra button before you pick a move. "
        + "Her stats soar, but it costs <blue>10 GP</>, and you regain none while she stays Ultra.");

    /// <summary>
    /// Precedes MatchUps wherever the two appear together, introducing classes before the damage
    /// they lead to.
    /// </summary>
    public static readonly Page ClassCircle = new(LessonPictures.ClassCircle,
        "Every pony and every move has one or two of the nineteen <gold>classes</>. "
        + "<class_fire>Fire</> beats <class_plant>Plant</>, Plant beats <class_aqua>Aqua</>, and Aqua beats Fire.");

    public static readonly Page MatchUps = new(LessonPictures.MatchUps,
        "A move can do <green>double</> damage, <scarlet>half</>, or <pink>none at all</>. "
        + "Both of the foe's classes count, so check the match-up chart when in doubt.");

    public static readonly Page Ace = new(LessonPictures.Ace,
        "A move of a pony's own class earns an <gold>Ace</> bonus: a little for her second class, more for her first, "
        + "and most for both at once. Basic moves earn none.");

    public static readonly Page Pool = new(LessonPictures.Pool,
        "You carry a <gold>pool</> of up to six ponies, and three of them make the <gold>party</> that battles. "
        + "Mix your classes, so that one covers another.");

    /// <summary>
    /// Borrows the picture of the MoveSlots page, so replacing that sprite changes both.
    /// </summary>
    public static readonly Page ChoosingMoves = new(LessonPictures.MoveSlots,
        "Pick a slot to change its move. Ponies learn new moves as <gold>you</> level up and never forget the old ones. "
        + "The Tutor slot takes moves from the <gold>tutors</> you find.");

    public static readonly Page BonusValues = new(LessonPictures.BonusValues,
        "<gold>Bonus values</>, or BVs, raise one group of each pony's stats. Change the group whenever you like. "
        + "The higher your BV level, the bigger the bonus.");

    public static readonly Page Equips = new(LessonPictures.Equips,
        "Your team can wear one <gold>battle equip</>. It works by itself, for whichever pony is out. "
        + "Choose one that suits your plan, or patches its weak spot.");

    /// <summary>
    /// The key names are literal text and will not follow a change in the controls.
    /// </summary>
    public static readonly Page Exploring = new(LessonPictures.Exploring,
        "Walk with the <gold>arrow keys</>, talk with <gold>Z</>, run with <gold>X</> and pause with <gold>Tab</>. "
        + "Your lead pony's <green>travel moves</> open the way.");

    public static readonly Page Catching = new(LessonPictures.Catching,
        "Tire a wild pony out, then throw a <pink>capture gem</>. A malady helps too. "
        + "Once the gem locks on, <gold>win the battle</> and she is yours.");

    public static readonly Page RareForms = new(LessonPictures.RareForms,
        "Look out for rare <pink>chroma</> coats and mighty <gold>Alphas</>. "
        + "Catching a species again raises its <blue>radiance</>, which earns rewards.");

    /// <summary>
    /// Shares its picture with RareForms, but is shown only by the Alphas lesson, when the foe is
    /// an Alpha.
    /// </summary>
    public static readonly Page Alpha = new(LessonPictures.RareForms,
        "This is an <gold>Alpha</>, and she fights in her Ultra form! Catch her to unlock that power for her whole species.");

    /// <summary>
    /// Reuses the Pool picture for the lesson that follows a capture; the handbook does not include
    /// this page.
    /// </summary>
    public static readonly Page NewPony = new(LessonPictures.Pool,
        "You have a new friend! Open <gold>Pony Gems</> in the pause menu to arrange your party and choose each pony's moves.");
}
