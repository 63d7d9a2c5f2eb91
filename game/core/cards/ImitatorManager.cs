using Platform.Scene;

namespace Game.Core;

/// <summary>Re-activates a remembered object when its own object is destroyed; templates wire <see cref="GetTager"/>.</summary>
public sealed class ImitatorManager : Component
{
    public GameObject? TagerObj;

    public void GetTager(GameObject obj) => TagerObj = obj;

    protected override void OnDestroy()
    {
        if (TagerObj.Alive()) TagerObj!.SetActive(true);
    }
}
