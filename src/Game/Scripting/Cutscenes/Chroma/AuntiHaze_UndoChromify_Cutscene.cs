namespace PonyTamer.Game.Scripting.Cutscenes.Chroma;

/// <summary>AuntiHaze gives the partner back its usual colours; its chroma form stays unlocked for another day.</summary>
public sealed class AuntiHaze_UndoChromify_Cutscene : ChromaChangeCutscene
{
    protected override bool WorksOnChroma => true;

    protected override void Change(PonySelection species, Act_Partner partner)
    {
        Globals.player1.SetPonyChromaActive(species, false);
        partner.SetIsChroma(false);
    }

    protected override SpriteClip? Pleased() => AuntiHaze.GetIdleAnimation();
}
