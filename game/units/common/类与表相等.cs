using System.Runtime.CompilerServices;

namespace Game.Units.Common;

/// <summary>
/// A behaviour class with its table of values, compared by reference: the tables are records, whose value equality
/// would hash every field at each unit's first frame, and two presets of equal values are still two classes' own.
/// </summary>
internal sealed class 类与表相等 : IEqualityComparer<(Type, 行为表)>
{
    public bool Equals((Type, 行为表) x, (Type, 行为表) y) => x.Item1 == y.Item1 && ReferenceEquals(x.Item2, y.Item2);

    public int GetHashCode((Type, 行为表) key) => HashCode.Combine(key.Item1, RuntimeHelpers.GetHashCode(key.Item2));
}
