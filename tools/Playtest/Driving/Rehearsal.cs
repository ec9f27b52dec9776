/*
 * Stages single moves between two ponies and leaves out turns, damage and camera work. Open builds
 * the field, shows it as a scene and returns the component that holds both sides. Play picks who
 * attacks and starts Perform as a routine on that component, so the move advances only as the
 * game's frames are run. Perform prepares the attacker, plays the phases in turn and puts the
 * attacker's state back at the end.
 */
using PonyTamer.Content.Catalogue.Staging;
using PonyTamer.Content.Templates;
using PonyTamer.Content.Templates.Combatant;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Playtest.Driving;

/// <summary>Two combatants on a bare field, for playing any animation without a battle around it. The game must be running.</summary>
public sealed class Rehearsal : Component
{
    public required Battle_PlayerData P1, P2;
    public required Battle_Pony Left, Right;
    public required WorldSprite Tint;

    public static Rehearsal Open(PonySelection left, PonySelection right)
    {
        Node field = new Node("Rehearsal").With(new Camera(halfHeight: 1.35f) { Background = Color.Hex(0x9fd4f0) });
        var grass = new WorldSprite(Sprite.Solid, StageOrder.Arena) { Color = Color.Hex(0x7cc26a) };
        // Dividing by the sprite's own size makes the ground 5 by 1.2 world units, whatever size
        // the solid sprite has.
        field.AddChild("Ground").At(0, -0.8f).With(grass).LocalScale = (new Vector2(5, 1.2f) / Sprite.Solid.WorldSize).WithZ(1);
        Node moves = field.AddChild("Moves");
        Battle_Pony one = CombatantView.Build(Player.P1, moves);
        Battle_Pony two = CombatantView.Build(Player.P2, moves);
        var rehearsal = new Rehearsal
        {
            Left = one,
            Right = two,
            P1 = new(Player.P1, one, one.Node, DataManager.shared.GetPonyData(left)),
            P2 = new(Player.P2, two, two.Node, DataManager.shared.GetPonyData(right)),
            Tint = field.AddChild("Tint").Add(new WorldSprite(sortingOrder: StageOrder.MoveTint) { Color = Color.Clear }),
        };
        // The rehearsal goes onto the field as a component, because Play starts its routines on
        // it.
        SceneLoader.Show(field.Name, field.With(one.Node, two.Node).With(rehearsal));
        one.Display(rehearsal.P1.PonyData);
        two.Display(rehearsal.P2.PonyData);
        return rehearsal;
    }

    /// <summary>Plays a move's phases as the battle does, but for the camera and the damage.</summary>
    public Routine Play(Moves move, Player by) =>
        StartRoutine(by == Player.P1 ? Perform(move, P1, Left, P2, Right) : Perform(move, P2, Right, P1, Left));

    /// <summary>
    /// Data and view are passed in pairs, so the same steps serve either side: for P2, Play swaps
    /// both pairs.
    /// </summary>
    IEnumerator Perform(Moves move, Battle_PlayerData attacker, Battle_Pony user, Battle_PlayerData defender, Battle_Pony foe)
    {
        attacker.SelectMove(move);
        attacker.BeginAttack();
        user.CreateMoveAnimation(attacker, defender);
        // Both are needed below: the animation for its phases, the move's record for how it hits.
        // A move that lacks either fails here, before the pony moves.
        if (attacker is not { ActionAnimation: { } animation, SelectedMove: { } record }) throw new PlayFailure($"{move} has no animation.");

        user.PlayPonyAnimation(record.Hit == MoveHit.Contact ? PonyAnimations.ATK : PonyAnimations.EATK);
        // Enum values come in ascending order, so the phases play in the order of their numbers.
        foreach (MoveAnimationPhase phase in Enum.GetValues<MoveAnimationPhase>())
        {
            // A phase that is absent or has no length is passed over whole. An impact of zero
            // seconds therefore shows no hit on the foe either.
            if (animation.GetPhase(phase) is not { TimeInPhase: > 0 } timed) continue;
            animation.PlayAnimations(phase, user, foe, Tint);
            // The foe flinches, flashes and gets an explosion of the move's class only when the
            // move is not a status move.
            if (phase == MoveAnimationPhase.Impact && record.Hit != MoveHit.Status)
            {
                foe.PlayPonyAnimation(PonyAnimations.DEF);
                foe.PlayCustomShellAnimation(ShellStates.Flash_Damage);
                foe.PlayBattleEffectAnimation(ClassStaging.Explosion(record.PrimaryClass), MoveTargetPoint.Center);
            }
            yield return Wait.Seconds(timed.TimeInPhase);
        }
        // Reached only when the last phase has run its time, so a routine stopped early leaves the
        // action animation in place.
        attacker.DestroyActionAnimation();
        attacker.EndAttack();
        foe.StopBattleEffectAnimations();
    }
}
