namespace Game.Autoplay;

/// <summary>
/// A level of the guest rotation: how many of its bar's spare slots guests may take (0 where the level has no wins to
/// spare), and whether it is played by night, where the mushrooms are awake.
/// </summary>
public sealed record GuestLevel(string Level, int Room, bool Night);
