using Platform.Scene;

namespace Game.Frontend;

/// <summary>The cover of one cell of the nine-cell grid.</summary>
public sealed class GirdItem : Component
{
    public int id;
    /// <summary>0 covered, 1 opened.</summary>
    public int state;
    public GameObject? box;

    public void UpdateState(int state)
    {
        this.state = state;
        if (state == 0) box?.SetActive(true);
        else if (state == 1) box?.SetActive(false);
    }

    public void InitItem() => UpdateState(state);
}
