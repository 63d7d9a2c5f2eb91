using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A battle scene's configuration: its mode for the HUD manager, its spawn and boss points for the spawner. Tells the
/// front end when the scene starts. A challenge's rules are a component of their own beside it (<see cref="挑战规则"/>).
/// </summary>
public sealed class GameScene : Component
{
    /// <summary>The scene is an endless stage.</summary>
    public bool EndlessMode;

    /// <summary>Where a boss enters.</summary>
    public Transform? bossPoint;

    /// <summary>Spawn points of route 1; none means the scene has no waves.</summary>
    public List<Transform> MonsterOnePointConfig = new();
    public List<Transform> MonsterTwoPointConfig = new();
    public List<Transform> MonsterThreePointConfig = new();

    /// <summary>
    /// The swimmers' own spawn points, at the water rows: a unit whose template may swim enters on one of these, whatever
    /// its route; empty on a field without water, where swimmers take their route like everyone else.
    /// </summary>
    public List<Transform> MonsterWaterPointConfig = new();

    protected override void Awake() => 战斗事件.发出开场();
}
