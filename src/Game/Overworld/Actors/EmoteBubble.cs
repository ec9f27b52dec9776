/*
 * Shows one emote at a time over a character's head: a balloon clip, a sign clip on top of it and,
 * if asked, spawned particles. ShowEmote and HideEmote both go through Pop, which stops the
 * routine in popping and starts Show or Hide in its place. The emote wanted is kept in shown,
 * apart from that routine, so that Settle can rebuild the bubble when the node is enabled again.
 * PlayEmote runs the whole cycle, particles included, for a caller that waits on it.
 */
namespace PonyTamer.Game.Overworld.Actors;

/// <summary>The bubble over a character's head, and the particles that may go with it.</summary>
public sealed class EmoteBubble : Component
{
    public required ClipPlayer EmoteBackgroundSpriteAnim, EmoteIconSpriteAnim;
    public required SpriteClip BubbleOnAnimation, BubbleOffAnimation;
    public required SpriteClip AngerAnimation, DizzyAnimation, GrumbleAnimation, LoveAnimation, SighAnimation, SingAnimation;
    public required SpriteClip SleepAnimation, SweatAnimation, AngryAnimation, DotsAnimation, DropAnimation, ExclamationAnimation;
    public required SpriteClip HappyAnimation, HeartbreakAnimation, HeartfillAnimation, QuestionAnimation, SadAnimation, SickAnimation;
    public required Node ParticlesParentTransform;
    public required Node N_ParticlesParentTransform, S_ParticlesParentTransform, E_ParticlesParentTransform, W_ParticlesParentTransform;
    public required Template N_ColdbreadthTemplate, S_ColdbreadthTemplate, E_ColdbreadthTemplate, W_ColdbreadthTemplate;
    public required Template ConfettiTemplate, SparklingTemplate, SmokeTemplate;

    /// <summary>
    /// The last Show or Hide started, running or done; PlayEmote waits on it, and Settle keeps out
    /// while it runs.
    /// </summary>
    Routine popping = Routine.Done;

    /// <summary>The emote asked for and not yet hidden, which a pop cut short is settled to.</summary>
    ActionEmote? shown;

    public enum ActionEmote
    {
        None, Angry, Dizzy, Grumble, Love, Sigh, Sing, Sleep, Sweat, Yell, Dots, Drop, Exclamation, Happy, Heartbreak, Heartfill,
        Qestion, Sad, Sick, Idle, Whoa, Hurt, KO,
    }

    public enum EmoteParticles { None, Coldbreadth, Confetti, Sparkling, Smoke, Angry }

    public Node? CurrentParticles { get; private set; }

    public void EnableCanvas()
    {
        // The parent is woken too, because under an inactive one the bubble would stay out of the
        // tree and HideEmote would return early.
        Node.Parent?.Active = true;
        Node.Active = true;
    }

    /// <summary>It stays until it is hidden.</summary>
    public void ShowEmote(ActionEmote emote)
    {
        shown = null; // a bubble woken by this call comes up closed, and pops open
        EnableCanvas();
        shown = emote;
        Pop(Show(emote));
    }

    public void HideEmote()
    {
        // Cleared before the check below, so that a bubble hidden while its node is inactive does
        // not reopen when Settle next runs.
        shown = null;
        if (!Node.ActiveInTree) return;
        HideEmoteParticles();
        Pop(Hide());
    }

    /// <summary>
    /// The duration covers both balloon clips. With clips of 0.2 s each, a duration of 1 leaves 0.6
    /// s of holding; a duration of 0.3 gives -0.1, so the hold is skipped and the bubble takes
    /// about 0.4 s.
    /// </summary>
    public IEnumerator PlayEmote(ActionEmote emote, EmoteParticles particles, Direction particlesDirection, float duration)
    {
        if (particles != EmoteParticles.None) ShowEmoteParticles(particles, particlesDirection);
        ShowEmote(emote);
        yield return popping;
        // Even a wait of nothing takes a frame, and a bubble asked for no longer than its clips closes as soon as it is open.
        float held = duration - BubbleOnAnimation.Length - BubbleOffAnimation.Length;
        if (held > 0) yield return Wait.Seconds(held);
        HideEmote();
        // HideEmote has put its own routine in popping by now, so this waits for the closing clip,
        // where the first wait was for the opening one.
        yield return popping;
    }

    public void ShowEmoteParticles(EmoteParticles particles, Direction direction)
    {
        EnableCanvas();
        HideEmoteParticles();
        // A kind without a template, such as Angry, or Coldbreadth with no cardinal direction,
        // spawns nothing and leaves CurrentParticles null.
        CurrentParticles = GetTemplateForEmoteParticles(particles, direction)?.Spawn(GetParentTransformForDirection(direction));
    }

    public void HideEmoteParticles()
    {
        CurrentParticles?.Destroy();
        CurrentParticles = null;
    }

    /// <summary>
    /// Yell takes AngerAnimation while Angry takes AngryAnimation. Dots, and values without a clip
    /// of their own such as None, Idle, Whoa, Hurt and KO, fall through to the dots.
    /// </summary>
    public SpriteClip GetAnimationClipForEmote(ActionEmote emote) => emote switch
    {
        ActionEmote.Angry => AngryAnimation,
        ActionEmote.Dizzy => DizzyAnimation,
        ActionEmote.Grumble => GrumbleAnimation,
        ActionEmote.Love => LoveAnimation,
        ActionEmote.Sigh => SighAnimation,
        ActionEmote.Sing => SingAnimation,
        ActionEmote.Sleep => SleepAnimation,
        ActionEmote.Sweat => SweatAnimation,
        ActionEmote.Yell => AngerAnimation,
        ActionEmote.Drop => DropAnimation,
        ActionEmote.Exclamation => ExclamationAnimation,
        ActionEmote.Happy => HappyAnimation,
        ActionEmote.Heartbreak => HeartbreakAnimation,
        ActionEmote.Heartfill => HeartfillAnimation,
        ActionEmote.Qestion => QuestionAnimation,
        ActionEmote.Sad => SadAnimation,
        ActionEmote.Sick => SickAnimation,
        _ => DotsAnimation,
    };

    /// <summary>
    /// Only Coldbreadth picks its template by direction; for the others direction matters just for
    /// the parent they are spawned under.
    /// </summary>
    public Template? GetTemplateForEmoteParticles(EmoteParticles particles, Direction direction) => (particles, direction) switch
    {
        (EmoteParticles.Coldbreadth, Direction.N) => N_ColdbreadthTemplate,
        (EmoteParticles.Coldbreadth, Direction.S) => S_ColdbreadthTemplate,
        (EmoteParticles.Coldbreadth, Direction.E) => E_ColdbreadthTemplate,
        (EmoteParticles.Coldbreadth, Direction.W) => W_ColdbreadthTemplate,
        (EmoteParticles.Confetti, _) => ConfettiTemplate,
        (EmoteParticles.Sparkling, _) => SparklingTemplate,
        (EmoteParticles.Smoke, _) => SmokeTemplate,
        _ => null,
    };

    public Node GetParentTransformForDirection(Direction direction) => direction switch
    {
        Direction.N => N_ParticlesParentTransform,
        Direction.S => S_ParticlesParentTransform,
        Direction.E => E_ParticlesParentTransform,
        Direction.W => W_ParticlesParentTransform,
        _ => ParticlesParentTransform,
    };

    /// <summary>
    /// Places the four directional parents from the pony's own offsets; the parent used without a
    /// cardinal direction stays where it is.
    /// </summary>
    public void SetCardinalDirectionsForPony(Pony_Data pony)
    {
        N_ParticlesParentTransform.LocalPosition = pony.EmoteNorth.WithZ();
        S_ParticlesParentTransform.LocalPosition = pony.EmoteSouth.WithZ();
        E_ParticlesParentTransform.LocalPosition = pony.EmoteEast.WithZ();
        W_ParticlesParentTransform.LocalPosition = pony.EmoteWest.WithZ();
    }

    // Not when it starts, which would wipe an emote shown in its very first frame.
    protected override void OnCreated() => EmoteIconSpriteAnim.Node.Active = EmoteBackgroundSpriteAnim.Node.Active = false;

    // Putting the head away (a door, a cutscene) ends a pop part-way, and the bubble would come back as an empty balloon, its sign
    // not yet in or already gone. It comes back as the pop would have left it.
    protected override void OnEnabled() => Settle();

    void Settle()
    {
        // A running pop will set both nodes itself, so it is left to finish.
        if (!popping.IsDone) return;
        EmoteBackgroundSpriteAnim.Node.Active = EmoteIconSpriteAnim.Node.Active = shown is not null;
        if (shown is not { } emote) return;
        EmoteBackgroundSpriteAnim.Play(BubbleOnAnimation);
        // Jumps to the end of the opening clip, so the balloon stands open at once instead of
        // popping again.
        EmoteBackgroundSpriteAnim.Time = BubbleOnAnimation.Length;
        if (EmoteIconSpriteAnim.Clip != GetAnimationClipForEmote(emote)) EmoteIconSpriteAnim.Play(GetAnimationClipForEmote(emote));
    }

    /// <summary>
    /// The old routine must stop first: a Hide left running would switch the balloon off after a
    /// new Show had opened it.
    /// </summary>
    void Pop(IEnumerator steps)
    {
        popping.Stop();
        popping = StartRoutine(steps);
    }

    IEnumerator Show(ActionEmote emote)
    {
        EmoteBackgroundSpriteAnim.Node.Active = true;
        EmoteBackgroundSpriteAnim.Play(BubbleOnAnimation);
        yield return Wait.Seconds(BubbleOnAnimation.Length);
        EmoteIconSpriteAnim.Node.Active = true;
        EmoteIconSpriteAnim.Play(GetAnimationClipForEmote(emote));
    }

    /// <summary>
    /// Mirrors Show: the sign goes at once, and the balloon's node only after its closing clip has
    /// played out.
    /// </summary>
    IEnumerator Hide()
    {
        EmoteIconSpriteAnim.Node.Active = false;
        EmoteBackgroundSpriteAnim.Play(BubbleOffAnimation);
        yield return Wait.Seconds(BubbleOffAnimation.Length);
        EmoteBackgroundSpriteAnim.Node.Active = false;
    }
}
