/*
 * Walks the player from Pinto Pass through the cavern, Glimmer Hollow and the Deep Vault, taking
 * pictures on the way. CaveRoad does the moving, talking and fighting, while the local Look waits
 * for things to come to rest and takes the picture; it is also handed to talks and battles as a
 * callback, for pictures in their midst. The order matters: the scroll is taken before the roots
 * are cut, and the second visit to the vault comes after the postgame event is completed and the
 * cave entered afresh.
 */
using PonyTamer.Content.World;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>
/// Crystal Cave from the gorge of Pinto Pass: the boulder smashed, the cavern dark and then lit by a glowing lead, the camp, a
/// tamer and a wild pony in the cave's arena, Glimmer Hollow with its scroll, roots and Alpha, and the Deep Vault below.
/// </summary>
public sealed class CaveTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        var road = new CaveRoad(driver);
        road.Begin();
        road.EnterFromPass(name => Look(name, 0.5f));
        Look("cavern-arrival", 1.5f);
        driver.Press(Key.Q);
        Look("cavern-glow", 1.5f);

        // A crystal of the cavern in the middle of its glint.
        road.WalkTo(road.Cavern, road.Cavern.Single('2').Toward(E).Toward(E), W);
        // Picks the animated tile nearest to the player, so the walk to the crystal has to come
        // first; from another spot this would watch a different tile.
        Obj_TileAnim crystal = SceneLoader.FindAll<Obj_TileAnim>()
            .MinBy(tile => Vector3.Distance(tile.Node.Position, CaveRoad.World.Act_Player.GetPosition()))!;
        driver.Until(() => crystal.spriteAnim.IsPlaying, limit: 10);
        // Counts frames from the start of the animation and takes the picture directly, since Look
        // adds waits of its own and could miss the glint.
        driver.Frames(20);
        driver.Screenshot("cavern-glint");

        road.WalkTo(road.Cavern, road.Cavern.Single('q').Toward(S), N);
        Look("cavern-camp", 0.5f);
        road.Talk("Want to see what the crews have spotted", () =>
        {
            driver.Click("Show me.");
            driver.UntilSees("Meet them all");
            Look("cavern-radar", 1);
        });
        road.Approach(road.Cavern, 'k', S);
        road.Battle("A new lamp in the dark", () => Look("cavern-challenger", 1), () => Look("cavern-challenger-battle", 1));
        road.Approach(road.Cavern, 'y', W);
        // Only the callback for the started battle is passed, by name, which skips the earlier one
        // that the tamer's battle above uses for its challenger picture.
        road.Battle("", whenStarted: () => Look("cavern-wild-battle", 1));

        road.Through(road.Cavern, 'e', E, road.Hollow);
        Look("hollow-arrival", 1.5f);
        road.Approach(road.Hollow, 'q', E);
        driver.PressUntil(Key.Z, () => driver.Sees("Take my scroll"), limit: 10);
        // Reads on only until the lesson shows, so that it can be pictured before TalkThrough
        // clears it away.
        driver.PressUntil(Key.Z, () => TutorialManager.shared.IsShowing, limit: 20);
        Look("hollow-scroll-lesson", 1);
        driver.TalkThrough(limit: 30);
        road.Approach(road.Hollow, 'v', N);
        driver.UntilSees("Cut it?");
        Look("hollow-roots", 0.5f);
        driver.Click("Cut it!");
        driver.TalkThrough(limit: 20);
        Look("hollow-roots-cut", 0.5f);
        road.WalkTo(road.Hollow, road.Hollow.Single('A').Toward(W).Toward(W), E);
        Look("hollow-pool", 0.5f);
        road.Approach(road.Hollow, 'k', S);
        road.Battle("The pool showed me your face");
        road.Approach(road.Hollow, 'A', W);
        road.Battle("", whenStarted: () => Look("hollow-alpha-battle", 1.5f));

        road.Approach(road.Hollow, 'b', N);
        driver.Click("Cut it!");
        driver.TalkThrough(limit: 20);
        road.Through(road.Hollow, 'd', S, road.Vault);
        Look("vault-arrival", 1.5f);
        road.WalkTo(road.Vault, road.Vault.Single('t').Toward(W), E);
        Look("vault-glitter", 1);
        road.WalkTo(road.Vault, road.Vault.Single('B').Toward(W).Toward(W), E);
        Look("vault-robot", 1);
        road.Approach(road.Vault, 'k', E);
        road.Battle("Nobody's come down the ladder", () => Look("vault-challenger", 0.5f));
        road.WalkTo(road.Vault, road.Vault.Single('h').Toward(S), N);
        road.Talk("Grandad Flint says", () => Look("vault-lamplighter", 0.5f));

        // The warp button is found later on the road; lend one to look at the map.
        Globals.player1.AddToInventory(ItemCapsules.Warp_Button, 1);
        driver.Press(Key.Tab);
        driver.Click("Warp");
        driver.Click(CrystalCaveArea.Warp);
        Look("world-map", 0.6f);
        driver.Click("Warp");
        driver.UntilFree();
        Look("cavern-warp-stone", 1);

        // After the story an ace and two more Alphas come down to the vault.
        AchievementManager.Shared.CompletedEvent(StoryEvents.Postgame);
        // Goes out to the pass and back because the cave was last entered before the event was
        // completed. Each wait on CurrentScene keeps the next step from starting while the warp
        // before it is still under way.
        CaveRoad.World.Warp(PintoPassArea.Scene, PintoPassArea.Warp);
        driver.Until(() => CaveRoad.World.CurrentScene == PintoPassArea.Scene);
        CaveRoad.World.Warp(CrystalCaveArea.Scene, CrystalCaveArea.Warp);
        driver.Until(() => CaveRoad.World.CurrentScene == CrystalCaveArea.Scene);
        driver.UntilFree();
        // The warp lands in the cavern, so the way down through the hollow has to be walked again
        // to reach the vault.
        road.Through(road.Cavern, 'e', E, road.Hollow);
        road.Through(road.Hollow, 'd', S, road.Vault);
        road.WalkTo(road.Vault, road.Vault.Single('p').Toward(W).Toward(W), E);
        Look("vault-after-the-story", 1);
        road.Approach(road.Vault, 'p', S);
        road.Battle("So you're the one", () => Look("vault-ace", 0.5f));
        road.Approach(road.Vault, 'S', W);
        road.Battle("", whenStarted: () => Look("vault-alpha-after-the-story-battle", 1));

        void Look(string picture, float seconds)
        {
            // The fixed wait comes first so that a movement about to start has begun by the time
            // UntilStill looks for rest; the other way round it could return too early.
            driver.Seconds(seconds);
            driver.UntilStill();
            driver.Screenshot(picture);
        }
    }
}
