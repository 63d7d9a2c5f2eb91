using Game.HostBridge;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A battle scene's configuration: its challenge tag and mode for the HUD manager, its spawn and boss points for the
/// spawner. Tells the front end when the scene starts and, in the challenge scenes, gives it the rule to explain.
/// </summary>
public sealed class GameScene : Component
{
    public const string 蘑菇派对场景 = "GameMushParty";
    public const string 黄金时间场景 = "GameGoldTime";
    public const string 病毒性扩散场景 = "场景_挑战_病毒性扩散";

    /// <summary>Challenge rule tag: "黄金时间", "蘑菇派对", "病毒性扩散" or empty.</summary>
    public string? GameTag;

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

    protected override void Start()
    {
        var rule = 挑战规则(Engine.Scenes.ActiveName);
        if (rule != null) 战斗事件.发出提示(rule);
    }

    /// <summary>The rule text of a challenge scene in the interface language; null for any other scene.</summary>
    public static string? 挑战规则(string scene) => scene switch
    {
        蘑菇派对场景 => AdShow.AdFanYi(
            "【蘑菇派对】\n后方有一列不会被攻击并且不分敌我的复仇菇,除了小喷菇以外的植物死亡后会在原地制造一只小喷菇,是福是祸呢?",
            "【Mushroom Party】\nIn the rear, there is a row of revenge mushrooms that will not be attacked and will not distinguish between enemy and self. After the death of plants other than small mushroom, a small mushroom will be created in place. Is it a blessing or a curse?"),
        黄金时间场景 => AdShow.AdFanYi(
            "【黄金时间】\n第一大波僵尸来袭之后植物将无法再生产阳光,你能在持续的尸潮下存活吗?",
            "【Golden Hour】\nAfter the first wave of zombies hits, the plants will no longer be able to produce sunlight, so can you survive the constant wave of dead bodies?"),
        病毒性扩散场景 => AdShow.AdFanYi(
            "【病毒性扩散】\n僵尸死亡时会分裂成两只新的僵尸,你能阻止病毒的蔓延吗?",
            "【Viral Spread】\nA zombie that dies splits into two new zombies. Can you stop the spread?"),
        _ => null,
    };
}
