using System.Numerics;

namespace Game.Core;

/// <summary>
/// A bone that must stand at <see cref="位置"/> (in the armature's own frame: facing +x, size 1, its origin where the
/// armature is placed) when <see cref="片段"/> raises <see cref="事件"/>, within <see cref="容差"/>: a muzzle where a
/// shot appears.
/// </summary>
public sealed record 骨骼位置需求(string 骨骼, string 片段, string 事件, Vector2 位置, float 容差);
