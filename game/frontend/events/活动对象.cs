using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The component of an event object, which lives in the scene the event came to and stands for the event until its
/// last panel closes. Leaving the scene ends the event with it: the panel that still shows for it is taken down, so
/// none comes back over the next scene.
/// </summary>
public abstract class 活动对象 : Component
{
    /// <summary>Takes down the event's panel that still shows; cleared once the event has ended by its panels.</summary>
    internal Action? 离场时;

    protected override void OnDestroy()
    {
        var 离场 = 离场时;
        离场时 = null;
        if (Engine.IsUnloadingScene) 离场?.Invoke();
    }
}
