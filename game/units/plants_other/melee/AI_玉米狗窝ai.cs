using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The corn dog's kennel: holds the dog's home cell while it leaps away and shares one life with it. It goes when
/// the dog is gone or its own health is spent (zombies eat it), and takes the dog with it when it goes.
/// </summary>
public sealed class AI_玉米狗窝ai : Component
{
    public Data_单位主属性? Data_主属性;

    /// <summary>The dog, set by the dog when it builds the kennel.</summary>
    public GameObject? 主人;

    protected override void Awake() => Data_主属性 ??= GetComponent<Data_单位主属性>();

    protected override void Start() => 行动_每帧();

    protected override void Update() => 行动_每帧();

    private void 行动_每帧()
    {
        // One step in front of a unit at the same height.
        绘制层序.设置(Data_主属性?.Data_Arm, 绘制层序.按高度(Transform.Position.Y) + 1);
        if (!主人.Alive() || Data_主属性 is not { 生命值_当前值: > 0 }) Engine.Destroy(GameObject);
    }

    protected override void OnDestroy()
    {
        if (Engine.IsUnloadingScene) return;
        if (主人.Alive()) Engine.Destroy(主人!);
    }
}
