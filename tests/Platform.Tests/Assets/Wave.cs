namespace Platform.Tests.Assets;

/// <summary>A nested plain object with a list of its own, as a wave table row is.</summary>
public sealed class Wave
{
    public int Count;
    public List<string> Names = new();
    public float Delay { get; set; }
}
