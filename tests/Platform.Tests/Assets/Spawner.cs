using Platform.Assets;
using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>Instantiates its template from its creation hook, as a unit that makes its effect on arrival does.</summary>
public sealed class Spawner : Component
{
    public Template? Spawn;
    public GameObject? Made;

    protected override void Awake()
    {
        if (Spawn is { } t) Made = Engine.Instantiate(t, GameObject.Position);
    }
}
