namespace Platform.Window;

/// <summary>
/// Where a drawn frame's time went on the calling thread, in milliseconds by the wall: new looks and pictures drawn
/// into the atlas; the frame recorded, and compared with the last (none where it is drawn straight); its calls sent to
/// the painter and through it to GL (a frame drawn straight counts all its drawing here); the frame ended, which waits
/// for the rasteriser to finish what it was sent and swaps.
/// </summary>
public struct FramePhases
{
    public double Atlas, Record, Plan, Send, End;
}
