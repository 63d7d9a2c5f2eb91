namespace Game.Core;

/// <summary>A unit that fires the shell of another unit kind (the melon mortar): the endless save keeps that kind.</summary>
public interface I弹药存档
{
    string? 弹药名 { get; }
}
