namespace Rumbleton.Engine.Input;

/// <summary>A finger or the left mouse button during one frame. Places are pixels from the bottom left of the window.</summary>
/// <param name="Began">It went down in this frame.</param>
/// <param name="Ended">It came up in this frame, which may be the frame that it began in.</param>
/// <param name="Cancelled">It ended because the window lost the focus, and should not count as a click.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended, bool Cancelled = false)
{
    public const long MouseId = -1;
}
