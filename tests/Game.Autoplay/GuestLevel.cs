namespace Game.Autoplay;

/// <summary>
/// A level of the guest rotation: how many of its bar's spare slots guests may take (0 where the level has no wins to
/// spare), whether it is played by night, where the mushrooms are awake, and the groups dealt to it alone
/// (<see cref="Own"/>).
/// </summary>
/// <param name="Own">
/// One group a play over the level's guest seeds, in turn, taken before the rotation's: cards that suit this level
/// and few others. They take the level's room first, and bring slots of their own to a level without room. An empty
/// group leaves that play to the rotation. The rotation's plan is dealt as if they were not there, so they move no
/// other level's guests.
/// </param>
/// <param name="Yields">
/// Cards of the level's bar that its own groups may take the places of too, after the play's spare ones: for a group
/// larger than the spare slots, a card the group does the work of (the pea shooter where it brings shooters of its own).
/// </param>
public sealed record GuestLevel(string Level, int Room, bool Night, string[][]? Own = null, string[]? Yields = null);
