using Platform.Scene;
namespace Game.Units.PlantsOther;

/// <summary>The thorn shooter: three thorns a clip, one at each of its events, each drawn a little lower, each through four units.</summary>
public sealed class AI_荆棘射手ai : 荆棘齐射行为
{
    private static readonly 荆棘齐射[] 齐射 =
    [
        new("ATTACK1", "muzzle", 1, 0.9f, 4, 1, [0f]),
        new("ATTACK2", "muzzle", 1, 0.75f, 4, 1, [0f]),
        new("ATTACK3", "muzzle", 1, 0.6f, 4, 1, [0f]),
    ];

    protected override IReadOnlyList<荆棘齐射> 齐射表列 => 齐射;
}
