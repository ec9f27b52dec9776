namespace PonyTamer.Game.Core.Responders;

/// <summary>
/// A box that is read page by page with Act: a conversation, a speech in battle, a lesson. Players press Act at a
/// steady beat through it, so Act rests a moment once it closes: the press meant for its last page must not start
/// whatever lies beneath, such as the same conversation again.
/// </summary>
public interface IPagedBox : IInputResponder
{
    /// <summary>
    /// Whether the rest after it closes lasts for as long as the presses keep their beat. A conversation's does: beneath it
    /// stands the speaker, and a player who presses on through the last page must never talk to them again unasked.
    /// </summary>
    bool RestsUntilPause => false;

    /// <summary>
    /// Whether a line is still being written out. Act then only finishes it and turns no page, so a press that the game holds
    /// off from whatever lies beyond, such as one at the beat of the box before, still does that: a line typing before the
    /// player's eyes is never deaf to the key that finishes it.
    /// </summary>
    bool IsWriting => false;
}
