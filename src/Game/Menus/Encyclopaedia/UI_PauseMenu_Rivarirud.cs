namespace PonyTamer.Game.Menus.Encyclopaedia;

/// <summary>The encyclopaedia's list: a hexagon for every species met and for its neighbours, and the selected one's name.</summary>
public sealed class UI_PauseMenu_Rivarirud : InputResponderBehaviour, IFrame
{
    /// <summary>The arrows step slowly for this many steps of a hold, then quickly.</summary>
    const int SlowSteps = 5;
    const float ExtraContentHeight = 600;

    /// <summary>More than the list shows at once, so that a scroll brings in only painted hexagons.</summary>
    const int HexesWarmedAround = 6;

    public required UIp_Img_Pony obj_Pony;
    public required SoundSource audioSource;
    public SoundClip? tikAudioClip;
    public required TavikText txt_PoniesSeen, txt_PoniesCaught, txt_GemNumber, txt_PonyName;
    public required Image img_Seen;
    public required Button btn_Study;
    public required ScrollView scrollView;
    /// <summary>One hexagon for every species value, in value order.</summary>
    public required IReadOnlyList<UIp_Btn_PonyHex> PonyHexes;
    public int rowSize = 261;
    public double slowScrollTime = 350;
    public double fastScrollTime = 100;
    public int index;
    public bool scrollUpHeld, scrollDownHeld;
    public DateTime lastScrollTime = DateTime.MinValue;
    public int scrollCount;
    public Rivarirud_Data? SelectedPony;
    public UIp_Btn_PonyHex? SelectedPonyHex;
    public readonly List<UIp_Btn_PonyHex> FilteredPonyHexes = [];

    /// <summary>Now, for the held arrows; a test may turn the clock.</summary>
    public Func<DateTime> Now = () => Clock.Now;

    public View view => field ??= Node.Require<View>();

    Node scrollViewContent => scrollView.Content;

    static PlayerCache Tamer => Globals.player1;

    public void View_Show()
    {
        int species = DataManager.shared.PonyDataArray.Length;
        txt_PoniesSeen.Text = $"{Tamer.GetPoniesSeenCount()}";
        txt_PoniesCaught.Text = $"{Tamer.GetPoniesCaughtCount()}";
        img_Seen.FillAmount = species == 0 ? 0 : (float)Tamer.GetPoniesSeenCount() / species;

        FilteredPonyHexes.Clear();
        int last = PonyHexes.Count - 1;
        for (int i = 0; i < PonyHexes.Count; i++)
        {
            UIp_Btn_PonyHex hex = PonyHexes[i];
            // The first value is no species at all, though a seen first species stands beside it.
            bool listed = i > 0 && (Seen(i) || Seen(i - 1) || (i < last && Seen(i + 1)));
            hex.Node.Active = listed;
            if (!listed) continue;
            FilteredPonyHexes.Add(hex);
            hex.isInRivarirud = true;
            hex.Rivarirud_Data ??= DataManager.shared.GetRivarirudData((PonySelection)i);
            hex.UpdateUI(false, false);
        }
        // A row is a hex and the gap below it, one scroll step; a hex's own height would leave the last rows out of reach.
        scrollViewContent.Height = rowSize * FilteredPonyHexes.Count + ExtraContentHeight;
        // The selection is kept from the last visit, but held inside the list: after another save is loaded the list can be
        // shorter, and a position past its end would leave no species chosen.
        index = Math.Clamp(index, 0, Math.Max(0, FilteredPonyHexes.Count - 1));
        DisplayPony(false);
    }

    public void DisplayPony(bool showFeedback)
    {
        if (index < 0 || index >= FilteredPonyHexes.Count)
        {
            SelectedPony = null;
            SelectedPonyHex = null;
            txt_PonyName.Text = txt_GemNumber.Text = "";
            btn_Study.Interactable = false;
            return;
        }
        UIp_Btn_PonyHex hex = FilteredPonyHexes[index];
        if (SelectedPonyHex != hex) SelectedPonyHex?.SetSelected(false);
        SelectedPonyHex = hex;
        hex.SetSelected(true);
        SelectedPony = hex.Rivarirud_Data;
        if (showFeedback)
        {
            hex.PlayFlicker();
            audioSource.PlayOneShot(tikAudioClip);
        }
        if (SelectedPony is not { } page) return;

        txt_GemNumber.Text = $"Gem #{(int)page.PonySelection:00}";
        bool seen = Tamer.GetPonySeen(page.PonySelection);
        txt_PonyName.Text = seen ? page.Name : "Unknown";
        obj_Pony.SetUnknown(!seen);
        btn_Study.Interactable = seen;
        obj_Pony.DisplayPony(page.PonyRef);
        WarmNeighbours(hex);
    }

    // Each step shows a new species in full, and painting it would hold up that frame: the next ones are painted now.
    void WarmNeighbours(UIp_Btn_PonyHex shown)
    {
        if (shown.img_Portrait.Sprite is not { } portrait) return;
        for (int step = -HexesWarmedAround; step <= HexesWarmedAround; step++)
        {
            if (index + step < 0 || index + step >= FilteredPonyHexes.Count || step == 0) continue;
            UIp_Btn_PonyHex neighbour = FilteredPonyHexes[index + step];
            if (neighbour.img_Portrait.Sprite is { } other) SpriteWarmer.WarmLike(other, portrait);
            if (Math.Abs(step) == 1 && obj_Pony.img_Pony.Sprite is { } figure
                && neighbour.Rivarirud_Data is { } data && obj_Pony.ClipFor(data.PonyRef, PonyAnimations.Idle) is { FrameCount: > 0 } idle)
                SpriteWarmer.WarmLike(idle.Frames[0], figure);
        }
    }

    public void ScrollUp()
    {
        if (index <= 0) return;
        index--;
        Place();
    }

    public void ScrollDown()
    {
        if (index >= FilteredPonyHexes.Count - 1) return;
        index++;
        Place();
    }

    public void ScrollUpHeld() => Hold(up: true);

    public void ScrollDownHeld() => Hold(up: false);

    public void OnPointerExit()
    {
        (scrollUpHeld, scrollDownHeld, scrollCount, lastScrollTime) = (false, false, 0, DateTime.MinValue);
    }

    public void OnScroll()
    {
        float y = scrollView.Offset;
        int position = y <= rowSize / 2f ? 0 : (int)((y - rowSize / 2f) / rowSize) + 1;
        // A position past the last row would choose nothing: the last species stays chosen.
        if (position == index || position >= FilteredPonyHexes.Count) return;
        index = position;
        DisplayPony(true);
    }

    public void OnStudy(UI_PauseMenu_RivarirudDetails rivarirudDetails)
    {
        if (SelectedPony is not { } page) return;
        view.Hide();
        rivarirudDetails.view.Show();
        rivarirudDetails.SetPonyData(page.PonyRef);
        // Study opens on the page the player has earned, as the page itself would choose: always opening the caught page
        // would print a caught species' notes for one only seen.
        rivarirudDetails.ShowPonyDataWithCompletion(page.PonyRef, rivarirudDetails.FirstPageFor(page.PonyRef), details =>
        {
            details.view.Hide();
            view.Show();
        });
    }

    /// <summary>A held key steps like a held arrow.</summary>
    public override void OnUpPressed()
    {
        ScrollUp();
        ScrollUpHeld();
    }

    public override void OnDownPressed()
    {
        ScrollDown();
        ScrollDownHeld();
    }

    public override void OnUpReleased() => OnPointerExit();

    public override void OnDownReleased() => OnPointerExit();

    public void OnFrame()
    {
        if (!scrollUpHeld && !scrollDownHeld) return;
        double since = (Now() - lastScrollTime).TotalMilliseconds;
        if (!(since > slowScrollTime && scrollCount < SlowSteps) && !(since > fastScrollTime && scrollCount >= SlowSteps)) return;
        lastScrollTime = Now();
        scrollCount++;
        if (scrollUpHeld) ScrollUp();
        else ScrollDown();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        view.Showing += View_Show;
        scrollView.Scrolled += OnScroll;
    }

    void Hold(bool up)
    {
        (scrollUpHeld, scrollDownHeld) = (up, !up);
        (lastScrollTime, scrollCount) = (Now(), 0);
    }

    void Place()
    {
        scrollView.Offset = rowSize * index;
        DisplayPony(true);
    }

    static bool Seen(int species) => Tamer.GetPonySeen((PonySelection)species);
}
