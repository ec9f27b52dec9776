/*
 * Checks the progress, slotted and slider bars, and the TavikBar facade that drives whichever of
 * them is registered under its barType. The helpers at the end build each bar on the stage with
 * its images and texts. A test then sets a target and either calls UpdateUI for an immediate
 * result or starts a routine and lets time pass. Results are read from the images, the texts and
 * the current value.
 */
namespace PonyTamer.Tests.Game.Core;

public class BarTests : EngineTest
{
    /// <summary>
    /// One-character names let Row print a set of slots as a small picture such as "###..".
    /// </summary>
    static readonly Sprite Empty = Named("."), Full = Named("#"), Alt = Named("+");
    static readonly TavikBarSlottedLayerColor LayerZero = new(Color.Black, Color.White, Color.Grey);

    [Fact]
    public void A_progress_bar_counts_in_white_under_its_clip_and_ends_in_colour()
    {
        TavikBarProgress bar = Progress();
        bar.FillChangeAnimation = new SpriteClip("Shimmer", 10, true, [Full]);
        bar.SetBarGradient(Color.Grey);
        bar.TargetValue = 30;
        Frames();
        List<int> steps = [];
        bar.SetOnUpdate(steps.Add);
        // Updating to 30 is expected to finish inside StartRoutine, without a frame passing, so
        // the count to 80 below starts from a settled bar.
        Assert.True(bar.StartRoutine(bar.UpdateUIAsync(-1)).IsDone);

        bar.TargetValue = 80;
        Routine count = bar.StartRoutine(bar.UpdateUIAsync(-1));
        // The checks at 1.4 s and 1.6 s enclose the end of the count: white while it runs, then
        // the gradient's grey with the fill at 80/100.
        Seconds(1.4f);
        Assert.Equal((false, Color.White), (count.IsDone, bar.FillImage.Color));
        Seconds(0.2f);
        Assert.Equal((30, 80, 0.8f, Color.Grey), (steps[0], steps[^1], bar.FillImage.FillAmount, bar.FillImage.Color));

        // A maximum of zero must be written as 1, with the value brought down to 0 although the
        // last target was 80.
        bar.MaxValue = 0;
        bar.UpdateUI();
        Assert.Equal("0/1", bar.FillText?.Text);
    }

    [Theory]
    [InlineData(TavikBar.BarType.Progress)]
    [InlineData(TavikBar.BarType.Slotted)]
    [InlineData(TavikBar.BarType.SliderBar)]
    public void The_facade_clamps_and_counts_from_what_is_shown(TavikBar.BarType type)
    {
        Component kind = type switch { TavikBar.BarType.Progress => Progress(), TavikBar.BarType.Slotted => Slotted(), _ => Slider() };
        TavikBar bar = Stage.Add(new TavikBar { barType = type, BarObjects = new() { [type] = kind.Node } });
        Frames();
        bar.SetValue(250);
        Assert.Equal(100, Shown());
        bar.SetValue(20.9f);

        // The count must start from the 20 on display, not from the 40 passed in, and end at 40 +
        // 10 = 50. Halfway that gives about 35, whereas a start from 40 would give 45.
        Routine play = bar.StartRoutine(bar.PlayBar(100, 40, 10, animated: true, 0.6f));
        Seconds(0.3f);
        Assert.InRange(Shown(), 34, 36);
        Seconds(0.33f);
        Assert.Equal((50, true), (Shown(), play.IsDone));

        // The facade has no slider counterpart to ProgressBar and SlottedBar here, so the slider's
        // value comes from the Slider component on the bar's own node.
        int Shown() => bar.ProgressBar?.CurrentValue ?? bar.SlottedBar?.CurrentValue ?? (int)kind.Node.Require<Slider>().Value;
    }

    [Fact]
    public void The_facade_fades_its_bar_and_both_texts()
    {
        TavikBarProgress progress = Progress();
        TavikText beside = Stage.AddChild("Beside").Add(new TavikText());
        TavikBar bar = Stage.Add(new TavikBar
        {
            BarObjects = new() { [TavikBar.BarType.Progress] = progress.Node }, AccessoryTextParent = beside.Node, AccessoryText = beside,
        });
        bar.Hide();
        bar.SetAccessoryTextEnabled(true);
        bar.StartRoutine(bar.PlayFadeIn(1));
        Seconds(0.25f);
        // The fade is linear, so a quarter of its second gives alpha 0.25. A missing fill text
        // counts as 0 and fails the check.
        Assert.All([progress.FillImage.Alpha, progress.BackgroundImage.Alpha, progress.FillText?.Alpha ?? 0, beside.Alpha],
            alpha => Assert.Equal(0.25f, alpha, 0.02f));
    }

    /// <summary>
    /// The slider cuts its value to a whole number but keeps the fraction of its maximum: 7.9 of
    /// 12.5 reads "7/12.5". It has no text for the blinking format.
    /// </summary>
    [Theory]
    [InlineData(TavikBarProgress.ProgressTextFormat.Hidden, "", "")]
    [InlineData(TavikBarProgress.ProgressTextFormat.CurrentWithMax, "37/100", "7/12.5")]
    [InlineData(TavikBarProgress.ProgressTextFormat.CurrentOnly, "37", "7")]
    [InlineData(TavikBarProgress.ProgressTextFormat.CurrentWithMaxBlinkRed, "<blink_red>37/100", "")]
    public void Both_fill_bars_write_their_value_by_the_format(TavikBarProgress.ProgressTextFormat format, string progressText, string sliderText)
    {
        TavikBarProgress progress = Progress();
        (progress.FillTextFormat, progress.TargetValue) = (format, 37);
        progress.UpdateUI();
        TavikBarSlider slider = Slider();
        (slider.FillTextFormat, slider.MaxValue, slider.CurrentValue) = (format, 12.5f, 7.9f);
        Assert.Equal((progressText, sliderText), (progress.GetFillText(), slider.GetFillText()));
    }

    [Fact]
    public void The_background_takes_the_sprite_of_the_first_threshold_the_fraction_reaches()
    {
        var gradient = new TavikBarProgress.TavikBarProgressSpriteGradient { Gradient = [new(Empty, 0.25f), new(Alt, 0.5f), new(Full, 1)] };
        // A threshold includes its own value, so 0.25 still gives the first sprite and 0.3 the
        // second. A fraction beyond the last threshold gives null.
        Assert.Equal((Empty, Alt, null), (gradient.Evaluate(0.25f), gradient.Evaluate(0.3f), gradient.Evaluate(1.2f)));

        TavikBarProgress bar = Progress();
        (bar.UseSpriteGradient, bar.SpriteGradient, bar.TargetValue) = (true, gradient, 30);
        bar.UpdateUI();
        Assert.Equal(Alt, bar.BackgroundImage.Sprite);
    }

    /// <summary>
    /// A layer holds ten, and a full one stays on display: 10 is layer 0 with ten slots, 11 is
    /// layer 1 with one. With a maximum of 25, layer 2 has room for five, so the other slots are
    /// disabled. Layer 7 uses palette 0 again, so the colours repeat; -1 stands for the layer zero
    /// colours.
    /// </summary>
    [Theory]
    [InlineData(0, 250, "0", "..........", -1)]
    [InlineData(10, 250, "0", "##########", -1)]
    [InlineData(11, 250, "1", "#.........", 0)]
    [InlineData(23, 25, "2", "###..", 1)]
    [InlineData(72, 250, "7", "##........", 0)]
    public void Slots_start_again_in_the_next_layers_colours(int value, int max, string layer, string slots, int palette)
    {
        TavikBarSlotted bar = Slotted();
        (bar.MaxValue, bar.TargetValue) = (max, value);
        bar.UpdateUI();
        Assert.Equal((layer, slots), (bar.LayerBoxText?.Text, Row(bar)));
        Assert.Equal((palette < 0 ? LayerZero : bar.LayerColors[palette]).IconColor, bar.LayerBoxImage?.Color);
    }

    [Fact]
    public void The_alternative_value_fills_the_slots_after_the_main_one()
    {
        TavikBarSlottedWithAlt bar = Stage.Add(new TavikBarSlottedWithAlt
        {
            SlotImages = Slots(), LayerZeroColor = LayerZero, BackgroundSprite = Empty, FillSprite = Full, FillSpriteAlt = Alt,
        });
        (bar.TargetValue, bar.TargetValueAlt) = (13, 17);
        bar.StartRoutine(bar.UpdateUIAsync());
        Seconds(1.5f);
        Assert.Equal("###++++...", Row(bar));
    }

    static Sprite Named(string name) => new(name, 1, 1, _ => { });

    /// <summary>
    /// Disabled slots are left out, so the length of the string also shows how many slots are in
    /// use.
    /// </summary>
    static string Row(SlotBar bar) => string.Concat(bar.SlotImages.Where(slot => slot.Enabled).Select(slot => slot.Sprite));

    Image Picture() => Stage.AddChild("Image").Add(new Image { Sprite = Sprite.Solid });

    TavikText Words() => Stage.AddChild("Text").Add(new TavikText());

    Image[] Slots() => [.. Enumerable.Range(0, 10).Select(_ => Picture())];

    /// <summary>
    /// The images and the text are siblings of the bar's node, not children, so the bar reaches
    /// them through these properties.
    /// </summary>
    TavikBarProgress Progress() =>
        Stage.AddChild("Bar").Add(new TavikBarProgress { BackgroundImage = Picture(), FillImage = Picture(), FillText = Words() });

    TavikBarSlider Slider() =>
        Stage.AddChild("Bar").With(new Slider()).Add(new TavikBarSlider { BarBackgroundImage = Picture(), BarFillImage = Picture() });

    TavikBarSlotted Slotted() => Stage.AddChild("Bar").Add(new TavikBarSlotted
    {
        SlotImages = Slots(), LayerBoxImage = Picture(), LayerBoxText = Words(),
        LayerZeroColor = LayerZero, BackgroundSprite = Empty, FillSprite = Full,
    });
}
