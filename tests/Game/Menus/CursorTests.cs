/*
 * Puts a lone cursor on a canvas and takes it from hidden through the red arrow and the ordinary
 * one back to hidden. The constructor waits until GameManager runs before it builds the cursor.
 */
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Driving;
using static PonyTamer.Content.Screens.Parts.GameParts;

namespace PonyTamer.Tests.Game.Menus;

public sealed class CursorTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame(nameof(Scenes.None));
    readonly UIp_Spr_Cursor cursor;

    public CursorTests()
    {
        driver.Until(() => GameManager.IsRunning);
        cursor = Cursor().Part<UIp_Spr_Cursor>();
        SceneLoader.Show("Cursor", Widgets.Canvas("Cursor", 0, cursor.Node));
        driver.Frames(1);
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void An_equipped_arrow_stands_still_until_the_row_is_selected()
    {
        Assert.False(cursor.Node.Active);
        // Hiding an arrow that was never shown must change nothing.
        cursor.HideArrow();
        Assert.False(cursor.Node.Active);

        cursor.ShowRedArrow();
        // The repeated call must not set the paused animation going.
        cursor.ShowRedArrow();
        driver.Seconds(0.5f);
        Assert.True(cursor.spr_CursorAnim.IsPaused);
        Assert.Equal(0.8f, cursor.spr_CursorAnim.Node.LocalScale.X);

        cursor.ShowArrow();
        driver.Seconds(0.1f);
        Assert.True(cursor.spr_CursorAnim.IsPlayingClip(cursor.DefaultArrowAnimationClip));
        // The ordinary arrow has to undo the 0.8 scale left by the red one.
        Assert.Equal(1, cursor.spr_CursorAnim.Node.LocalScale.X);

        cursor.HideArrow();
        Assert.Equal((UIp_Spr_Cursor.ArrowType.None, false), (cursor.PlayingArrowType, cursor.Node.Active));
    }
}
