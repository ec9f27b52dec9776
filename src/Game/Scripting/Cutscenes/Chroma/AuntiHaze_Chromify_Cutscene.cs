namespace PonyTamer.Game.Scripting.Cutscenes.Chroma;

/// <summary>AuntiHaze gives the partner its chroma colours, and marks them seen and unlocked for good.</summary>
public sealed class AuntiHaze_Chromify_Cutscene : ChromaChangeCutscene
{
    public const string HAPPY_KEY = "happy";

    protected override bool WorksOnChroma => false;

    protected override void Change(PonySelection species, Act_Partner partner)
    {
        PlayerCache tamer = Globals.player1;
        tamer.SetPonyChromaUnlocked(species);
        tamer.SetPonyChromaSeen(species);
        tamer.SetPonyChromaActive(species, true);
        partner.SetIsChroma(true);
    }

    protected override SpriteClip? Pleased() => AuntiHaze.GetCustomAnimation(HAPPY_KEY, useCurrentDirection: false);
}
