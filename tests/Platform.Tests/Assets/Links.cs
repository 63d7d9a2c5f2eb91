using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>References to objects of its tree; its creation hook logs whether they were written before it ran.</summary>
public sealed class Links : Component, ILinks
{
    public GameObject? Root;
    public Transform? Head;
    public Sample? HeadSample;
    public List<GameObject> Parts = new();

    protected override void Awake() => Sample.Woken.Add($"{Name}:links head={Head?.GameObject.Name ?? "none"}");
}
