/*
 * Renders the short clips and checks their peak level and that they start and end at zero, while
 * looped clips must have a length of at least 30.
 */
using PonyTamer.Art.Sound;
using PonyTamer.Playtest.Sheets;

namespace PonyTamer.Tests.Art;

public class SoundTests
{
    [Fact]
    public void Every_effect_and_opening_is_heard_without_clipping_or_a_click_and_every_loop_is_long_enough()
    {
        foreach (SoundClip clip in SoundSheets.AllClips().Concat(SoundSheets.AllCries()))
        {
            if (clip.Name.EndsWith("_Loop")) Assert.True(clip.Length >= 30, clip.Name);
            // Longer clips skip the rendering and its level checks.
            if (clip.Length > 6) continue;
            float[] samples = clip.Render();
            Assert.True(samples.Max(MathF.Abs) is > 0.1f and < 0.95f, clip.Name);
            Assert.True(samples[0] == 0 && samples[^1] == 0, clip.Name);
        }
    }
}
