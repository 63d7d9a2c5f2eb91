namespace Platform.Host;

/// <summary>A message from the host to the scene object named <see cref="Receiver"/>: its method and one string.</summary>
public readonly record struct HostMessage(string Receiver, string Method, string Argument);
