using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>A family base a base template presets for every walker; only its descendants are ever made.</summary>
public abstract class Walker : Component
{
    public int Bite;
    public List<string> Sounds = new();
    public string Drop = "";
}

public sealed class Runner : Walker
{
    public float Pace;
}
