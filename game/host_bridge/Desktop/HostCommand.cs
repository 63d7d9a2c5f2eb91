namespace Game.HostBridge.Desktop;

/// <summary>A command the desktop host received, with the frame it came in.</summary>
public readonly record struct HostCommand(string Method, string Argument, long Frame);
