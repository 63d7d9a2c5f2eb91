namespace Game.HostBridge;

/// <summary>The platform the host reports ("Ohter" is the protocol's own spelling).</summary>
public enum Platform
{
    Android = 0, Ios = 1, WebGL = 2, Ohmo = 3, Rpk = 4, Ohter = 5, Pc = 6, Null = 7,
}
