/*
 * Runs two routines side by side once StartPonySpawning is called. One slides the first pony in
 * from its start position, then swaps in the next pony of a shuffled list after each pause; the
 * other places the Alicorn node and keeps its idle clip going. The list is built in OnCreated and
 * must hold entries before StartPonySpawning, since the first routine reads entry 0 at once.
 * Clearing runSpawnPonyRoutine ends the pony loop only, and only when the current pony has
 * finished.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>The title's parade: one pony after another appears in a twinkle and shows off, watched by Solira.</summary>
public sealed class UI_TitleScene_RandomPony : Component
{
    static readonly Wait HalfASecond = Wait.Seconds(0.5f);

    public required Node Pony, Alicorn;

    /// <summary>Where the first pony and Solira start.</summary>
    public required Node StartupSpawnPony, StartupSpawnAlicorn;

    public required StateAnimator PonyShell;
    public required ClipPlayer PonySpriteAnim, AlicornSpriteAnim, PonyTwinkleSpriteAnim, AlicornTwinkleSpriteAnim;
    public required Obj_Pony PonySpriteObj;
    public required SpriteClip TwinkleAnim;
    public required SoundClip TwinkleAudio;

    Pony_Data[] poniesToDisplay = [];
    int poniesDisplayIndex;

    /// <summary>The parade goes on for as long as this holds.</summary>
    public bool runSpawnPonyRoutine = true;

    public void StartPonySpawning()
    {
        StartRoutine(SpawnInPonyFromSide());
        StartRoutine(SpawnInAlicornFromSide());
    }

    protected override void OnCreated() => ShuffleParade();

    void ShuffleParade()
    {
        List<PonySelection> order = Globals.Settings.Global.GetPonies();
        order.Shuffle();
        // Zuzarora is put in front after the shuffle, so each round opens with the same pony.
        // OfType drops selections that have no data, so the length may be smaller than the
        // settings list.
        poniesToDisplay = [.. order.Prepend(PonySelection.Zuzarora).Select(DataManager.shared.GetPonyData).OfType<Pony_Data>()];
        poniesDisplayIndex = 0;
    }

    IEnumerator SpawnInPonyFromSide()
    {
        Pony_Data first = poniesToDisplay[0];
        // The X set in the scene is where the slide ends, so it is read before the node is moved
        // to its start.
        float place = Pony.LocalPosition.X;
        PonySpriteObj.autoAnimate = false;
        Pony.LocalPosition = StartupSpawnPony.LocalPosition;
        PonySpriteAnim.Play(first.GetAnimation(PonyAnimations.Idle));
        yield return Wait.Seconds(0.25f);
        yield return Pony.MoveLocalXTo(place, 1);
        yield return ShowOff(first);
        yield return Wait.Seconds(Rng.Range(7, 14));
        yield return SpawnPony();
    }

    IEnumerator SpawnPony()
    {
        while (runSpawnPonyRoutine)
        {
            PonySpriteObj.autoAnimate = false;
            // The index moves on before it is read. With 3 ponies it goes 0, 1, 2, and on reaching
            // 3 the list is shuffled anew and starts again at 0.
            if (++poniesDisplayIndex == poniesToDisplay.Length) ShuffleParade();
            Pony_Data pony = poniesToDisplay[poniesDisplayIndex];
            PonyTwinkleSpriteAnim.Play(TwinkleAnim);
            AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, TwinkleAudio);
            // The twinkle gets a head start, so the sprite changes while it is playing.
            yield return Wait.Seconds(0.2f);

            PonySpriteAnim.Play(pony.GetAnimation(PonyAnimations.Idle));
            PonyShell.SetFlag(nameof(ShellAnimationManager.Parameter.StopFloating), !pony.DoesHover);
            if (pony.DoesHover) PonyShell.Play(ShellStates.Float);
            yield return ShowOff(pony);
            yield return Wait.Seconds(Rng.Range(5, 12));
        }
    }

    IEnumerator ShowOff(Pony_Data pony)
    {
        yield return HalfASecond;
        PonySpriteObj.PlayCustomAnimationThenAutoAnimate(pony, pony.GetAnimation(PonyAnimations.EATK));
        yield return HalfASecond;
        AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, pony.DefaultAudio);
        yield return Wait.Seconds(2);
    }

    // Solira appears in a twinkle where she starts, and keeps her grand idle; the clip does not loop by itself.
    IEnumerator SpawnInAlicornFromSide()
    {
        SpriteClip? idle = DataManager.shared.GetPonyData(PonySelection.Solira)?.GetAnimation(PonyAnimations.Ultra_Idle);
        Alicorn.LocalPosition = StartupSpawnAlicorn.LocalPosition;
        AlicornTwinkleSpriteAnim.Play(TwinkleAnim);
        while (true)
        {
            // Checked on each frame, because the clip has to be started again whenever it has run
            // out. The loop has no end of its own.
            if (!AlicornSpriteAnim.IsPlaying) AlicornSpriteAnim.Play(idle);
            yield return Wait.NextFrame;
        }
    }
}
