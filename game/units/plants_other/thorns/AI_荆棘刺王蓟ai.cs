using Platform.Scene;
namespace Game.Units.PlantsOther;

/// <summary>
/// The king thistle, planted over a thorn shooter: two fans of three thorns a clip, the first from one unit behind it,
/// the second from one unit ahead, all flying forward, the slanted ones crossing into the rows beside.
/// </summary>
public sealed class AI_荆棘刺王蓟ai : 荆棘齐射行为
{
    private static readonly float[] 扇形 = [0f, 0.3f, -0.3f];

    private static readonly 荆棘齐射[] 齐射 =
    [
        new("ATTACK1", "muzzleBack", -1, 0.9f, 3, 0.7f, 扇形),
        new("ATTACK2", "muzzle", 1, 1.1f, 3, 0.6f, 扇形),
    ];

    protected override IReadOnlyList<荆棘齐射> 齐射表列 => 齐射;
}
