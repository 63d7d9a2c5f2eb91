using Platform.Scene;
using Platform.Settings;

namespace Game.Frontend;

/// <summary>Shows on a character the wearable in use: one object per wearable, the one of the saved in-use id shown.</summary>
public sealed class WearEquip : Component
{
    public const string 在用键 = "CurrentWearNum";

    public List<GameObject> wears = new();

    protected override void Start() => Init();

    public void Init()
    {
        var n = Settings.GetInt(在用键, -1);
        for (var i = 0; i < wears.Count; i++) wears[i]?.SetActive(i == n);
    }
}
