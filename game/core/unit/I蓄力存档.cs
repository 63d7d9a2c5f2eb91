namespace Game.Core;

/// <summary>
/// A unit whose charge towards its next act matters after a reload (a strike aimed by hand): the endless save keeps
/// it, and the restore gives it back. A save made before the charge was kept leaves the unit's own.
/// </summary>
public interface I蓄力存档
{
    /// <summary>The charge now, in the unit's own measure.</summary>
    float 蓄力 { get; set; }
}
