using System.Numerics;
using Platform.Mathx;
using Platform.Scene;

namespace Platform.Tests.Assets;

/// <summary>Nested values of each kind that decides whether instances may share one: see <see cref="Looks"/>.</summary>
public sealed class Looks : Component
{
    public Outline? Fixed;
    public Framed? Holder;
    public Pin? Pinned;
    public Settable? Open;
    public Tagged? Listed;
    public Tagged? Unlisted;
    public Spot Place;
}

/// <summary>Set only at creation, of shared values and a list it copies: one for every instance.</summary>
public sealed class Outline
{
    private readonly Vector2[] _points = Array.Empty<Vector2>();

    public string Kind { get; init; } = "";
    public Vector2[] Points { get => _points; init => _points = value.ToArray(); }
    public Color? Fill { get; init; }
}

/// <summary>Set only at creation, but what it holds can change: new for every instance.</summary>
public sealed class Framed
{
    public Wave? Inner { get; init; }
}

/// <summary>Set only at creation, but it points into its own instance's tree: new for every instance.</summary>
public sealed class Pin
{
    public GameObject? At { get; init; }
}

/// <summary>Set only at creation, but its list can grow, whether the file writes it or leaves the default: new for every instance.</summary>
public sealed class Tagged
{
    public string Name { get; init; } = "";
    public List<string> Tags { get; init; } = new();
}

/// <summary>Writable after creation: new for every instance.</summary>
public sealed class Settable
{
    public string Label { get; set; } = "";
}

public struct Spot
{
    public float X;
    public string Name;
}
