namespace PonyTamer.Game.Core.Responders;

/// <summary>
/// A box that is read page by page with Act: a conversation, a speech in battle, a lesson. Players press Act at a
/// steady beat through it, so Act rests a moment once it closes: the press meant for its last page must not start
/// whatever lies beneath, such as the same conversation again.
/// </summary>
public interface IPagedBox : IInputResponder;
